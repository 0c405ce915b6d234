namespace RedlineGarage;

/// <summary>Tells other systems which screens are shown, and lets them limit which may be.</summary>
public sealed class ScreensService : PlixServiceBase
{
    private readonly List<Type> _shownScreensStack = [];
    private IReadOnlySet<Type>? _allowedScreens;

    public bool IsAnyScreenShown => _shownScreensStack.Count > 0;
    public Type? TopShownScreen => _shownScreensStack.LastOrDefault();

    public bool IsScreenShown<T>() where T : UiScreenBase => _shownScreensStack.Contains(typeof(T));

    public void AddShownScreen(Type screenType) => _shownScreensStack.Add(screenType);

    public void RemoveShownScreen(Type screenType) => _shownScreensStack.Remove(screenType);

    public bool IsScreenAllowed(Type screenType) => _allowedScreens?.Contains(screenType) ?? true;

    /// <summary>Requests for any other screen are dropped until the reset. The set is kept, not copied.</summary>
    public void SetTemporallyAllowedScreens(IReadOnlySet<Type> screenTypes) => _allowedScreens = screenTypes;

    public void ResetTemporallyAllowedScreens() => _allowedScreens = null;

    protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services) { }
}
