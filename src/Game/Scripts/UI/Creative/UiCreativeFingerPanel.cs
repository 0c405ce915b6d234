namespace RedlineGarage;

/// <summary>
/// A finger in place of the cursor, for recording videos. No system shows this panel, so keep the finger out of the
/// canvases that its shower switches.
/// </summary>
public sealed class UiCreativeFingerPanel(UiCanvasShowerAnimated shower, Rectangle fingerRt, Rectangle canvasRt, bool isEnabled)
    : UiPanelBase(shower), IUpdatable
{
    private const float PRESSED_SCALE = 0.82f;
    private const float PRESS_DURATION = 0.1f;

    private readonly Rectangle _fingerRt = fingerRt;
    private readonly Rectangle _canvasRt = canvasRt;
    private readonly bool _isEnabled = isEnabled;
    private Tween? _pointerDownTween;
    private Tween? _pointerUpTween;
    private Vector2 _initScale;

    public void Update()
    {
        if (!_isEnabled)
        {
            return;
        }

        Stage.Screen.IsCursorVisible = false;
        _fingerRt.AnchoredPosition = _canvasRt.ToLocal(Stage.Input.PointerPosition);

        // The finger's size is only known once the panel is initialised, and the splashes come before that.
        if (_initScale == default)
        {
            return;
        }

        if (Stage.Input.WasPointerPressed)
        {
            PlayDownOnce();
        }

        if (Stage.Input.WasPointerReleased)
        {
            PlayUpOnce();
        }
    }

    protected override void InitPanel(ICtxForUi ctx)
    {
        _initScale = _fingerRt.LocalScale;
        Owner.SetActiveSafe(_isEnabled);
    }

    private void PlayDownOnce() => (_pointerDownTween ??= ScaleTo(_initScale * PRESSED_SCALE)).Restart();

    private void PlayUpOnce() => (_pointerUpTween ??= ScaleTo(_initScale)).Restart();

    private Tween ScaleTo(Vector2 scale) => new(Step.Scale(_fingerRt, scale, PRESS_DURATION, EEase.Linear));
}
