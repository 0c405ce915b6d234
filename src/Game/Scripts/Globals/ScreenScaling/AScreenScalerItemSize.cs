namespace RedlineGarage;

/// <summary>An item that takes up a stretch of the top or bottom edge, and the unsafe area there on top of it.</summary>
public abstract class AScreenScalerItemSize(
    bool isFromTop,
    float minSize,
    float maxSize,
    float ratioForMinSize,
    float ratioForMaxSize) : AScreenScalerItem
{
    private readonly bool _isFromTop = isFromTop;
    private readonly float _ratioForMinSize = ratioForMinSize;
    private readonly float _minSize = minSize;
    private readonly float _ratioForMaxSize = ratioForMaxSize;
    private readonly float _maxSize = maxSize;

    public sealed override void Scale(float ratio, float canvasSafeOffsetTop, float canvasSetOffsetBot)
    {
        var size = Blend(ratio, (_ratioForMinSize, _minSize), (_ratioForMaxSize, _maxSize));
        Apply(size + (_isFromTop ? canvasSafeOffsetTop : canvasSetOffsetBot), _isFromTop);
    }

    protected abstract void Apply(float size, bool isFromTop);
}
