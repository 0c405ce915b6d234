namespace Staging;

/// <summary>
/// Where an object is. Y points up and angles are degrees counter-clockwise. Under a screen canvas, world coordinates
/// are screen pixels.
/// </summary>
public class Transform
{
    private Vector2 _localPosition;
    private Matrix3x2 _localToWorld;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Transform? Parent => Owner.Parent?.Transform;

    public virtual Vector2 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public float LocalRotation { get; set => Change(ref field, value); }
    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Zero when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => TryToLocal(worldPoint, out var localPoint) ? localPoint : default;

    public bool TryToLocal(Vector2 worldPoint, out Vector2 localPoint)
    {
        var isInvertible = Matrix3x2.Invert(LocalToWorld, out var worldToLocal);
        localPoint = isInvertible ? Vector2.Transform(worldPoint, worldToLocal) : default;
        return isInvertible;
    }

    /// <summary>Moves the object along its own axes, by world units.</summary>
    public void Translate(Vector2 offset) =>
        Position += Vector2.TransformNormal(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)));

    // A stale transform only has stale descendants, so the walk can stop at one.
    internal void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in Owner.Children)
        {
            child.Transform.Invalidate();
        }
    }

    private protected void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (!slot.Equals(value))
        {
            slot = value;
            Invalidate();
        }
    }

    private protected void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        OnRefresh();
        var local = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        }

        local.Translation = LocalPosition;
        _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        _isStale = false;
    }

    private protected virtual void OnRefresh() { }
}
