namespace RedlineGarage;

/// <summary>Pulls the camera on the same object back on tall screens, so that the sides of the world stay in view.</summary>
public sealed class ScreenScalerItemCamera(
    float minSize,
    float maxSize,
    float ratioForMinSize = AScreenScalerItem.CLASSIC_RATIO,
    float ratioForMaxSize = AScreenScalerItem.TALL_RATIO) : AScreenScalerItem
{
    private readonly float _ratioForMinSize = ratioForMinSize;
    private readonly float _minSize = minSize;
    private readonly float _ratioForMaxSize = ratioForMaxSize;
    private readonly float _maxSize = maxSize;

    public override void Scale(float ratio, float canvasSafeOffsetTop, float canvasSetOffsetBot) =>
        Owner.Get<Camera>().OrthographicSize = Blend(ratio, (_ratioForMinSize, _minSize), (_ratioForMaxSize, _maxSize));
}
