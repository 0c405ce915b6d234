using System.Runtime.InteropServices;

namespace Staging;

/// <summary>A named node of the scene with a place, children and components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Creates an object of the world. Interface objects come from <see cref="WithRectangle"/>.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool isActive = true)
        : this(name, parent, isActive, self => new Transform(self)) { }

    private SceneObject(string name, SceneObject? parent, bool isActive, Func<SceneObject, Transform> place)
    {
        Stage = parent?.Stage ?? Stage.Current;
        Name = name;
        Parent = parent;
        IsActive = isActive;
        IsActiveInScene = isActive && (parent?.IsActiveInScene ?? true);
        Transform = place(this);
        Siblings.Add(this);
    }

    public Stage Stage { get; }
    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public Transform Transform { get; }

    /// <summary>The object's own flag.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Back to front. The span is only good until the tree changes.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    public Rectangle Rectangle => Transform as Rectangle ?? throw new InvalidOperationException($"{Name} has no rectangle.");

    private List<SceneObject> Siblings => Parent?._children ?? Stage.Scene.RootList;

    /// <summary>Creates an interface object, centred in its parent and 100 units square.</summary>
    public static SceneObject WithRectangle(string name, SceneObject? parent = null, bool isActive = true) =>
        new(name, parent, isActive, self => new Rectangle(self));

    /// <summary>Attaches a component; on an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest running component of a class on this object or its ancestors.</summary>
    public T? FindRunningAbove<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match && component.IsRunning)
            {
                return match;
            }
        }

        return Parent?.FindRunningAbove<T>();
    }

    /// <summary>Components of this object and its descendants in tree order, those on inactive objects included.</summary>
    public IEnumerable<T> FindAllBelow<T>() where T : class =>
        _components.OfType<T>().Concat(_children.SelectMany(child => child.FindAllBelow<T>()));

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        RefreshActivation();
    }

    /// <summary>Moves the object to the end of another parent's children, keeping its local placement.</summary>
    public void SetParent(SceneObject? parent)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"{Name} cannot be its own ancestor.");
            }
        }

        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Stage.Scene.Version++;
        Transform.Invalidate();
        RefreshActivation();
    }

    /// <summary>Makes the object the last of its siblings, so that it is drawn above them.</summary>
    public void MoveToFront() => SetParent(Parent);

    /// <summary>Removes the object and its descendants from the scene at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;

        // Out of the tree first: a callback may destroy the parent, which goes on until it has no children left.
        Siblings.Remove(this);
        RefreshActivation();
        foreach (var component in _components.ToArray())
        {
            component.NotifyDestroy();
        }

        while (_children is [.., var last])
        {
            last.Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void RefreshActivation()
    {
        var isActiveInScene = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (isActiveInScene == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = isActiveInScene;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        // Callbacks may move or destroy children. Starting over misses none, and those already done return at once.
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshActivation();
            if (i >= _children.Count || _children[i] != child)
            {
                i = -1;
            }
        }
    }
}

/// <summary>Builds a fresh copy of something under <paramref name="parent"/>.</summary>
public delegate T Template<out T>(SceneObject parent);
