namespace RedlineGarage;

/// <summary>An overlay that the system owning it shows and hides, at once or with a slide.</summary>
public abstract class UiPanelBase(UiCanvasShowerAnimated shower) : Component
{
    private readonly UiCanvasShowerAnimated _shower = shower;

    /// <summary>What was last asked for, even while the slide is still under way.</summary>
    public bool IsShown { get; private set; }

    public void Init(ICtxForUi ctx)
    {
        _shower.Init(Owner);
        _shower.SetShown(false);
        Owner.SetActive(true);
        InitPanel(ctx);
    }

    public void Show(bool isAnim)
    {
        OnPreShow();
        SetShown(true, isAnim);
    }

    public void Hide(bool isAnim)
    {
        OnPreHide();
        SetShown(false, isAnim);
    }

    protected abstract void InitPanel(ICtxForUi ctx);

    protected virtual void OnPreShow() { }

    protected virtual void OnPreHide() { }

    private void SetShown(bool isOn, bool isAnim)
    {
        if (isAnim)
        {
            _shower.SetShownAnimated(isOn);
        }
        else
        {
            _shower.SetShown(isOn);
        }

        IsShown = isOn;
    }
}
