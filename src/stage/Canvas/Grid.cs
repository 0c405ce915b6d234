namespace Staging;

/// <summary>Keeps its object's active children in rows of equal cells, from the top left.</summary>
public sealed class Grid : Component, IAnimated
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    // After the updates, so that children added in a frame are in place when it is drawn.
    void IAnimated.Animate(float seconds)
    {
        var pitch = CellSize + Spacing;
        var columns = Math.Max(1, (int)((Rectangle.Width + Spacing.X) / pitch.X));
        var index = 0;
        foreach (var child in Owner.Children)
        {
            if (child.IsActive)
            {
                var (row, column) = Math.DivRem(index++, columns);
                child.Rectangle.Pin(Anchor.TopLeft, new Vector2(column, -row) * pitch, CellSize);
            }
        }
    }
}
