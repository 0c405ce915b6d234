namespace RedlineGarage;

/// <summary>A vertical scroll bar: a thumb whose length and place in its track mirror the view.</summary>
public sealed class UiScrollViewBar(Rectangle barRt, Rectangle pointerRt) : UiScrollViewPeripheral
{
    private readonly Rectangle _barRt = barRt;
    private readonly Rectangle _pointerRt = pointerRt;
    private float _limitPosY;

    public override void OnUpdateSizes()
    {
        _pointerRt.Height = _barRt.Height * MathHelper.Clamp01(Scroll.ViewportSize.Y / Scroll.ContentSize.Y);
        _limitPosY = MathF.Max(0, (_barRt.Height - _pointerRt.Height) / 2);

        // New sizes move the thumb even when the content stays where it is.
        OnContentPosChanged();
    }

    public override void OnContentPosChanged()
    {
        var bounds = Scroll.ContentPosBounds;
        var scrolled = _limitPosY == 0 ? 0 : MathHelper.Clamp01((Scroll.ContentPos.Y - bounds.Y) / bounds.Height);
        _pointerRt.AnchoredPosition = new Vector2(0, float.Lerp(_limitPosY, -_limitPosY, scrolled));
    }

    protected override void InitImpl() => _pointerRt.Pivot = _pointerRt.AnchorMin = _pointerRt.AnchorMax = Anchor.Center;
}
