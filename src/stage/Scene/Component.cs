namespace Staging;

/// <summary>A component that wants a call in every frame while it is running.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that moves on its own. Called after updates, waits and tweens, with the scaled frame time.</summary>
public interface IAnimated
{
    void Animate(float seconds);
}

/// <summary>Behaviour attached to a scene object. An exception from a life-cycle call goes to the stage's log.</summary>
public abstract class Component
{
    private SceneObject? _owner;
    private List<Routine>? _routines;
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object yet.");
    public Stage Stage => Owner.Stage;
    public Transform Transform => Owner.Transform;
    public Rectangle Rectangle => Owner.Rectangle;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs asynchronous work until it ends or is stopped, or the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(Func<CancellationToken, Task> body)
    {
        var routine = new Routine();
        _routines ??= [];
        _routines.RemoveAll(static routine => !routine.IsRunning);
        _routines.Add(routine);
        routine.Run(body).Forget();
        return routine;
    }

    /// <summary>Once, the first time the object is active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame in which the component is running.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnDisabled() { }

    /// <summary>Also reaches a component whose object was never active.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The application went to the background or came back. Reaches disabled components too.</summary>
    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {_owner}.");

    internal void Refresh()
    {
        if (_owner is null)
        {
            return;
        }

        if (!_owner.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!_isCreated)
        {
            _isCreated = true;
            Stage.Log.Guard(this, static self => self.OnCreated());
        }

        var isRunning = IsEnabled && _owner.IsActiveInScene;
        if (isRunning == IsRunning)
        {
            return;
        }

        IsRunning = isRunning;
        if (isRunning)
        {
            Stage.Scene.Register(this, needsStart: !_isStarted);
            Stage.Log.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            Stage.Scene.Unregister(this);
            Stage.Log.Guard(this, static self => self.OnDisabled());
        }
    }

    internal void Start()
    {
        if (IsRunning && !_isStarted)
        {
            _isStarted = true;
            Stage.Log.Guard(this, static self => self.OnStarted());
        }
    }

    internal void NotifyDestroy()
    {
        StopRoutines();
        Stage.Log.Guard(this, static self => self.OnDestroyed());
    }

    internal void NotifyPause(bool isPaused) => Stage.Log.Guard(isPaused, OnPauseChanged);

    internal void NotifyQuit() => Stage.Log.Guard(this, static self => self.OnQuit());

    private void StopRoutines()
    {
        var routines = _routines;
        _routines = null;
        if (routines is not null)
        {
            foreach (var routine in routines)
            {
                Stage.Log.Guard(routine, static routine => routine.Stop());
            }
        }
    }
}
