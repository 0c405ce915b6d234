namespace RedlineGarage;

/// <summary>A shower that can also slide its view in from a hidden position, and out to it.</summary>
public sealed class UiCanvasShowerAnimated(
    Canvas[] canvases,
    Raycaster[]? raycasters = null,
    UiScrollView[]? scrolls = null,
    ClipMask[]? masks = null,
    Vector2 animHiddenPos = default,
    float animDuration = 0) : UiCanvasShower(canvases, raycasters, scrolls, masks)
{
    private readonly Vector2 _animHiddenPos = animHiddenPos;
    private readonly float _animDuration = animDuration;
    private Rectangle? _rt;
    private Vector2 _animShownPos;
    private Tween? _tween;

    /// <summary>Takes the holder's present position as the shown one.</summary>
    public void Init(SceneObject holder)
    {
        _rt = holder.Rectangle;
        _animShownPos = _rt.AnchoredPosition;
    }

    /// <summary>A view that is sliding out counts as shown until it has arrived.</summary>
    public void SetShownAnimated(bool isOn)
    {
        if (IsShown == isOn)
        {
            return;
        }

        var rt = _rt ?? throw new InvalidOperationException("A shower cannot slide before its Init.");
        _tween?.Complete();
        if (isOn)
        {
            SetShown(true);
        }

        rt.AnchoredPosition = isOn ? _animHiddenPos : _animShownPos;
        var slide = Step.Move(rt, isOn ? _animShownPos : _animHiddenPos, _animDuration);
        _tween = new Tween(slide) { CbComplete = isOn ? ForgetSlide : FinishHiding }.Restart();
    }

    private void FinishHiding()
    {
        SetShown(false);
        ForgetSlide();
    }

    private void ForgetSlide() => _tween = null;
}
