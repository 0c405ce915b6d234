/*
 * Sorts systems into one list per role and calls each list at its point in the group's life.
 * AddSystem comes first, then TryInitSystems once, then ResumeSystems, any number of RunSystems,
 * and PauseSystems before the next resume. PlixSystemsContext drives this order, and the flags
 * _isInited and _isActive make a call out of turn throw.
 */
namespace Plix;

/// <summary>The systems of one feature group. Every role is called in the order the systems were added.</summary>
public sealed class PlixSystemsGroup
{
    private readonly List<IPlixSystem> _allSystems = [];
    private readonly List<IPlixInitSystem> _initSystems = [];
    private readonly List<IPlixRunSystem> _runSystems = [];
    private readonly List<IPlixPauseSystem> _pauseSystems = [];
    private readonly List<IPlixResumeSystem> _resumeSystems = [];
    private bool _isInited;
    private bool _isActive;

    /// <summary>
    /// A read-only wrapper over the live list, not a snapshot: systems added later show up in it.
    /// </summary>
    internal IReadOnlyList<IPlixSystem> AllSystem => _allSystems.AsReadOnly();

    public PlixSystemsGroup AddSystem(IPlixSystem system)
    {
        if (_isInited)
        {
            throw new InvalidOperationException("Impossible to add system if systems of the group is already inited.");
        }

        // The checks below are independent, as one object may have several roles: a system that
        // both runs and pauses lands in _allSystems, _runSystems and _pauseSystems. Duplicates are
        // not filtered, so a system added twice is called twice per role.
        _allSystems.Add(system);
        if (system is IPlixInitSystem init)
        {
            _initSystems.Add(init);
        }

        if (system is IPlixRunSystem run)
        {
            _runSystems.Add(run);
        }

        if (system is IPlixPauseSystem pause)
        {
            _pauseSystems.Add(pause);
        }

        if (system is IPlixResumeSystem resume)
        {
            _resumeSystems.Add(resume);
        }

        return this;
    }

    internal void TryInitSystems(IPlixSystemsInitData initData)
    {
        if (_isInited)
        {
            return;
        }

        // Set before the loop, so a system that calls AddSystem from its Init gets the exception
        // above instead of changing _initSystems while it is being enumerated.
        _isInited = true;
        foreach (var system in _initSystems)
        {
            system.Init(initData);
        }
    }

    /// <summary>
    /// The role list is fixed by now, since running requires an initialised group and AddSystem
    /// refuses one.
    /// </summary>
    internal void RunSystems()
    {
        ThrowIfNotInited();
        if (!_isActive)
        {
            throw new InvalidOperationException("Group is inactive!");
        }

        foreach (var system in _runSystems)
        {
            system.Run();
        }
    }

    internal void PauseSystems()
    {
        ThrowIfNotInited();
        if (!_isActive)
        {
            throw new InvalidOperationException("Group is already inactive!");
        }

        // Pausing leaves _isInited set, so the next activation skips Init and only resumes.
        _isActive = false;
        foreach (var system in _pauseSystems)
        {
            system.Pause();
        }
    }

    internal void ResumeSystems(IPlixSystemsInitData initData)
    {
        ThrowIfNotInited();
        if (_isActive)
        {
            throw new InvalidOperationException("Group is already active!");
        }

        // The flag changes before the calls, so the group already counts as active while its
        // systems resume.
        _isActive = true;
        foreach (var system in _resumeSystems)
        {
            system.Resume(initData);
        }
    }

    private void ThrowIfNotInited()
    {
        if (!_isInited)
        {
            throw new InvalidOperationException("Group is not inited!");
        }
    }
}
