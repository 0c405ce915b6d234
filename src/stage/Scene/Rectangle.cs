namespace Staging;

/// <summary>
/// A transform with a size, tied to its parent by two anchors. Anchors and pivot are fractions, (0, 0) at the bottom
/// left. With the anchors apart, the rectangle stretches with its parent.
/// </summary>
public sealed class Rectangle : Transform
{
    private Box _box;

    internal Rectangle(SceneObject owner) : base(owner) { }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors; its plain size when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The area covered, in the object's own space, where the pivot is the origin.</summary>
    public Box Box
    {
        get
        {
            Refresh();
            return _box;
        }
    }

    public Box WorldBox => Box.Transformed(LocalToWorld);

    public Vector2 Size
    {
        get => Box.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Box.Width;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Box.Height;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Box ParentBox => Parent is Rectangle parent ? parent.Box : default;
    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentBox.Size;
    private Vector2 AnchorPoint => ParentBox.Min + AnchorMin * ParentBox.Size + AnchorSpan * Pivot;

    /// <summary>Pins the rectangle's <paramref name="anchor"/> point to the same point of its parent.</summary>
    public Rectangle Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = offset;
        SizeDelta = size;
        return this;
    }

    /// <summary>Makes the rectangle fill its parent, less the given margins.</summary>
    public Rectangle Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
        return this;
    }

    public bool Contains(Vector2 worldPoint) => TryToLocal(worldPoint, out var localPoint) && Box.Contains(localPoint);

    private protected override void OnRefresh()
    {
        var size = AnchorSpan + SizeDelta;
        _box = new Box(-size * Pivot, size);
    }
}
