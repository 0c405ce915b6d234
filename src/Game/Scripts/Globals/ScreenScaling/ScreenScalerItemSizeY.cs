namespace RedlineGarage;

/// <summary>Sets the height of a bar along the top or bottom edge.</summary>
public sealed class ScreenScalerItemSizeY(
    bool isFromTop,
    float minSize,
    float maxSize,
    float ratioForMinSize = AScreenScalerItem.TALL_RATIO,
    float ratioForMaxSize = AScreenScalerItem.CLASSIC_RATIO)
    : AScreenScalerItemSize(isFromTop, minSize, maxSize, ratioForMinSize, ratioForMaxSize)
{
    protected override void Apply(float size, bool isFromTop) => Rectangle.SizeDelta = Rectangle.SizeDelta.WithY(size);
}
