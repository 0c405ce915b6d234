namespace RedlineGarage;

/// <summary>A full screen, on an object with a canvas of its own. Only the screen stack shows and hides it.</summary>
public abstract class UiScreenBase(UiCanvasShower shower) : Component
{
    private readonly UiCanvasShower _shower = shower;

    public bool IsShown { get; private set; }
    public EScreenMode Mode => EScreenMode.Simple;

    /// <summary>The screens that may be shown above this one while it stays; null allows any.</summary>
    public virtual HashSet<Type>? ChildScreens { get; } = [];

    public virtual bool IsOnlyDirectHideAllowed => false;

    public void Init(ICtxForUi ctx)
    {
        IsShown = false;
        _shower.SetShown(false);
        Owner.SetActive(true);
        InitScreen(ctx);
    }

    public void Show()
    {
        OnPreShow();
        _shower.SetShown(true);
        IsShown = true;
    }

    public void Hide()
    {
        OnPreHide();
        _shower.SetShown(false);
        IsShown = false;
    }

    public void Free() => FreeScreen();

    public bool CanBeParentOf(Type childScreenType) => ChildScreens?.Contains(childScreenType) ?? true;

    protected abstract void InitScreen(ICtxForUi ctx);

    protected virtual void FreeScreen() { }

    protected virtual void OnPreShow() { }

    protected virtual void OnPreHide() { }
}
