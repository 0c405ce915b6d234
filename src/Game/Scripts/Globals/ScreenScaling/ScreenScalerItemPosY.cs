/*
 * Blends a vertical position from the picture's ratio, shifts it inwards by the safe margin and
 * leaves the horizontal position alone.
 */
namespace RedlineGarage;

/// <summary>Moves a rectangle clear of the top or bottom edge. From the top, the two positions swap their ratios.</summary>
public sealed class ScreenScalerItemPosY(
    bool isFromTop,
    float minPos,
    float maxPos,
    float ratioForMinPos = AScreenScalerItem.TALL_RATIO,
    float ratioForMaxPos = AScreenScalerItem.CLASSIC_RATIO) : AScreenScalerItem
{
    private readonly bool _isFromTop = isFromTop;
    private readonly float _ratioForMinPos = ratioForMinPos;
    private readonly float _minPos = minPos;
    private readonly float _ratioForMaxPos = ratioForMaxPos;
    private readonly float _maxPos = maxPos;

    public override void Scale(float ratio, float canvasSafeOffsetTop, float canvasSetOffsetBot)
    {
        // With positions 50 and 80 and the default ratios, a ratio of 0.45 gives 80 from the top
        // but 50 from the bottom. A margin of 30 then makes both of them 50 and 80 respectively.
        var y = _isFromTop
            ? Blend(ratio, (_ratioForMinPos, _maxPos), (_ratioForMaxPos, _minPos)) - canvasSafeOffsetTop
            : Blend(ratio, (_ratioForMinPos, _minPos), (_ratioForMaxPos, _maxPos)) + canvasSetOffsetBot;
        Rectangle.AnchoredPosition = Rectangle.AnchoredPosition.WithY(y);
    }
}
