namespace RedlineGarage;

/// <summary>
/// A finger in place of the cursor, for recording videos. No system shows this panel, so keep the finger out of the
/// canvases that its shower switches.
/// </summary>
public sealed class UiCreativeFingerPanel(UiCanvasShowerAnimated shower, Rectangle fingerRt, Rectangle canvasRt, bool isEnabled)
    : UiPanelBase(shower), IUpdatable
{
    private readonly Rectangle _fingerRt = fingerRt;
    private readonly Rectangle _canvasRt = canvasRt;
    private readonly bool _isEnabled = isEnabled;

    // Null during the splashes, which come before the panel is initialised.
    private UiPressAnim? _pressAnim;

    public void Update()
    {
        if (!_isEnabled)
        {
            return;
        }

        Stage.Screen.IsCursorVisible = false;
        _fingerRt.AnchoredPosition = _canvasRt.ToLocal(Stage.Input.PointerPosition);
        if (Stage.Input.WasPointerPressed)
        {
            PlayDownOnce();
        }

        if (Stage.Input.WasPointerReleased)
        {
            PlayUpOnce();
        }
    }

    public void PlayDownOnce() => _pressAnim?.PlayDownOnce();

    public void PlayUpOnce() => _pressAnim?.PlayUpOnce();

    protected override void InitPanel(ICtxForUi ctx)
    {
        _pressAnim = new UiPressAnim(_fingerRt);
        Owner.SetActiveSafe(_isEnabled);
    }
}
