namespace Plix;

/// <summary>Keeps system groups by id and runs the active one. Groups are switched only at the start of a run.</summary>
/// <param name="systemsInitData">Handed to every system that is initialised or resumed.</param>
/// <param name="cbOnSwitch">Called after the old group is paused and before the new one wakes.</param>
public sealed class PlixSystemsContext(IPlixSystemsInitData systemsInitData, Action? cbOnSwitch)
{
    private readonly Dictionary<int, PlixSystemsGroup> _groupsMap = [];
    private readonly IPlixSystemsInitData _systemsInitData = systemsInitData;
    private readonly Action? _cbOnSwitch = cbOnSwitch;
    private PlixSystemsGroup? _activeGroup;
    private bool _isSwitchRequested;
    private int? _requestedSwitchGroupId;

    public int? ActiveGroupId { get; private set; }

    public PlixSystemsGroup AddGroup(int groupId)
    {
        var group = new PlixSystemsGroup();
        if (!_groupsMap.TryAdd(groupId, group))
        {
            throw new InvalidOperationException($"Group with id {groupId} already exists.");
        }

        return group;
    }

    public IReadOnlyList<IPlixSystem> GetAllSystems(int groupId) => GetGroup(groupId).AllSystem;

    /// <summary>Null asks for no active group. The last request wins; one made during a switch is dropped.</summary>
    public void RequestSwitchOnNextRun(int? groupId)
    {
        _isSwitchRequested = true;
        _requestedSwitchGroupId = groupId;
    }

    public void Run()
    {
        if (_isSwitchRequested)
        {
            SwitchTo(_requestedSwitchGroupId);
            _isSwitchRequested = false;
        }

        _activeGroup?.RunSystems();
    }

    private void SwitchTo(int? groupId)
    {
        if (groupId == ActiveGroupId)
        {
            return;
        }

        _activeGroup?.PauseSystems();
        _cbOnSwitch?.Invoke();
        ActiveGroupId = groupId;
        _activeGroup = null;
        if (groupId is not { } id)
        {
            return;
        }

        _activeGroup = GetGroup(id);
        _activeGroup.TryInitSystems(_systemsInitData);
        _activeGroup.ResumeSystems(_systemsInitData);
    }

    private PlixSystemsGroup GetGroup(int groupId) =>
        _groupsMap.GetValueOrDefault(groupId) ?? throw new InvalidOperationException($"group {groupId} does not exist");
}
