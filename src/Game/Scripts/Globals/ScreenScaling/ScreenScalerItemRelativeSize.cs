namespace RedlineGarage;

/// <summary>Sets the top or bottom margin of a vertically stretched rectangle whose pivot is at mid height.</summary>
public sealed class ScreenScalerItemRelativeSize(
    bool isFromTop,
    float minSize,
    float maxSize,
    float ratioForMinSize = AScreenScalerItem.TALL_RATIO,
    float ratioForMaxSize = AScreenScalerItem.CLASSIC_RATIO)
    : AScreenScalerItemSize(isFromTop, minSize, maxSize, ratioForMinSize, ratioForMaxSize)
{
    protected override void Apply(float size, bool isFromTop)
    {
        var (position, sizeDelta) = (Rectangle.AnchoredPosition, Rectangle.SizeDelta);
        var lower = isFromTop ? position.Y - sizeDelta.Y / 2 : size;
        var upper = isFromTop ? -size : position.Y + sizeDelta.Y / 2;
        Rectangle.AnchoredPosition = position.WithY((lower + upper) / 2);
        Rectangle.SizeDelta = sizeDelta.WithY(upper - lower);
    }
}
