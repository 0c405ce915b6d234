namespace Staging;

/// <summary>The tree of scene objects, and the calls that reach their components.</summary>
public sealed class Scene
{
    private readonly StageLog _log;
    private readonly Queue<Component> _starting = [];
    private readonly CallList<IUpdatable> _updatables = new();
    private readonly CallList<IAnimated> _animated = new();

    internal Scene(StageLog log) => _log = log;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Changes whenever an object moves in the tree or a component starts or stops running.</summary>
    internal int Version { get; set; }

    /// <summary>Every component of a class in tree order, those on inactive objects included.</summary>
    public List<T> FindAll<T>() where T : class => [.. RootList.SelectMany(root => root.FindAllBelow<T>())];

    public T? Find<T>() where T : class => RootList.SelectMany(root => root.FindAllBelow<T>()).FirstOrDefault();

    internal void Register(Component component, bool needsStart)
    {
        Version++;
        _updatables.Add(component as IUpdatable);
        _animated.Add(component as IAnimated);
        if (needsStart)
        {
            _starting.Enqueue(component);
        }
    }

    internal void Unregister(Component component)
    {
        Version++;
        _updatables.Remove(component as IUpdatable);
        _animated.Remove(component as IAnimated);
    }

    internal void Update()
    {
        while (_starting.TryDequeue(out var component))
        {
            component.Start();
        }

        _updatables.CallEach(_log, 0, static (updatable, _) => updatable.Update());
    }

    internal void Animate(float seconds) =>
        _animated.CallEach(_log, seconds, static (animated, seconds) => animated.Animate(seconds));

    internal void NotifyPause(bool isPaused) => FindAll<Component>().ForEach(component => component.NotifyPause(isPaused));

    internal void NotifyQuit() => FindAll<Component>().ForEach(component => component.NotifyQuit());

    internal void DestroyAll()
    {
        while (RootList is [.., var last])
        {
            last.Destroy();
        }
    }
}
