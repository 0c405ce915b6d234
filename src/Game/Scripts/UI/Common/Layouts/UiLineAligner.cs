namespace RedlineGarage;

/// <summary>
/// Lines up the active children of its object along one axis, when asked to. A row starts at the left edge and a column
/// at the top; the offsets are the margins at the start and at the end.
/// </summary>
public abstract class UiLineAligner : Component
{
    private readonly int _axis;
    private readonly int _forward;
    private readonly float _space;
    private readonly IReadOnlyList<Transform> _ignoreList;
    private readonly List<Rectangle> _items = [];

    private protected UiLineAligner(bool isVertical, float space, IReadOnlyList<Transform>? ignoreList)
    {
        (_axis, _forward) = isVertical ? (1, -1) : (0, 1);
        _space = space;
        _ignoreList = ignoreList ?? [];
    }

    private float FreeLength
    {
        get
        {
            var length = Rectangle.Size[_axis];
            foreach (var item in _items)
            {
                length -= item.Size[_axis];
            }

            return length;
        }
    }

    public void Align()
    {
        _items.Clear();
        foreach (var child in Owner.Children)
        {
            if (child.IsActive && !_ignoreList.Contains(child.Transform))
            {
                _items.Add(child.Rectangle);
            }
        }

        PlaceItems();
    }

    private protected abstract void PlaceItems();

    private protected void PackAtStart(float offsetStart) => Place(offsetStart, _space, _forward);

    private protected void PackAtEnd(float offsetEnd) => Place(offsetEnd, _space, -_forward);

    private protected void PackInMiddle(float offsetStart, float offsetEnd) =>
        PackAtStart(offsetStart + (FreeLength - _space * (_items.Count - 1)) / 2 - offsetEnd);

    private protected void Spread(float offsetStart, float offsetEnd)
    {
        var gap = _items.Count < 2 ? 0 : (FreeLength - offsetStart - offsetEnd) / (_items.Count - 1);
        Place(offsetStart - offsetEnd, gap, _forward);
    }

    private protected void PackAndResize(float offsetStart, float offsetEnd) =>
        Rectangle.Size = Rectangle.Size.WithElement(_axis, Place(offsetStart, _space, _forward) + offsetEnd);

    /// <summary>Walks away from one edge of the container and returns how far from it the last item ends.</summary>
    private float Place(float distance, float gap, int direction)
    {
        var edge = direction > 0 ? 0 : 1;
        foreach (var item in _items)
        {
            item.AnchorMin = item.AnchorMin.WithElement(_axis, edge);
            item.AnchorMax = item.AnchorMax.WithElement(_axis, edge);

            var size = item.Size[_axis];
            var toPivot = MathF.Abs(edge - item.Pivot[_axis]) * size;
            item.AnchoredPosition = item.AnchoredPosition.WithElement(_axis, (distance + toPivot) * direction);
            distance += size + gap;
        }

        return distance - gap;
    }
}
