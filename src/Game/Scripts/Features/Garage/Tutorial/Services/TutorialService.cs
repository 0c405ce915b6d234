namespace RedlineGarage;

/// <summary>The queue of hints that are due, and the one that is showing.</summary>
public sealed class TutorialService : PlixServiceBase
{
    private readonly List<ETutorialGroup> _queuedElems = [];
    private ModelTutorial _model = null!;

    public bool IsSkipTutorial { get; private set; }
    public bool IsActive => ActiveElem is not null;
    public ETutorialGroup? ActiveElem { get; private set; }
    public bool IsNewCarClicked => IsSkipTutorial || _model.IsNextCarClicked;

    public void SetNewCarClicked(bool isClicked) => _model.IsNextCarClicked = isClicked;

    public void TryQueueElem(ETutorialGroup group)
    {
        if (_queuedElems.Contains(group))
        {
            return;
        }

        _queuedElems.Add(group);
        _queuedElems.Sort();
    }

    public void TryDequeueElem(ETutorialGroup group) => _queuedElems.Remove(group);

    public void DequeueAll() => _queuedElems.Clear();

    public bool IsFirstQueued(ETutorialGroup group) => _queuedElems is [var first, ..] && first == group;

    /// <summary>Makes the first hint of the queue the active one. It stays queued.</summary>
    public void ActivateElem() => ActiveElem = _queuedElems[0];

    public bool IsElemActive(ETutorialGroup group) => ActiveElem == group;

    public void DeactivateElem() => ActiveElem = null;

    protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services)
    {
        var ctx = (ICtxForServices)initData;
        _model = ctx.Models.Game.Tutorial;
        IsSkipTutorial = ctx.IsSkipTutorial;

        // With no car to lead to, as in a new game, the new-car hint could never be satisfied.
        if (ctx.Configs.Cars.FindCar(ctx.Models.Game.LastUnlockedCarId) is null)
        {
            _model.IsNextCarClicked = true;
        }
    }
}
