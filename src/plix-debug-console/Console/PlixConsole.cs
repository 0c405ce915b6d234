namespace PlixDebugConsole;

/// <summary>The testers' overlay: a window with the log and tabs of actions. Hidden until <see cref="Init"/>.</summary>
public sealed class PlixConsole(
    PlixConsoleTabsHolder tabsHolder,
    PlixConsoleTabLogs tabLogs,
    Image windowImage,
    Button openButton,
    PlixConsoleHotKeysHandler hotKeysHandler,
    float logsFontSize = 25,
    Color? colorVerbose = null,
    Color? colorInfo = null,
    Color? colorWarning = null,
    Color? colorError = null,
    Vector2? actionButtonSize = null,
    Color? windowColor = null) : Component
{
    private readonly float _logsFontSize = logsFontSize;
    private readonly Color _colorVerbose = colorVerbose ?? new(0.8f, 0.8f, 0.8f);
    private readonly Color _colorInfo = colorInfo ?? Color.White;
    private readonly Color _colorWarning = colorWarning ?? new(1, 1, 0.3f);
    private readonly Color _colorError = colorError ?? new(1, 0.3f, 0.3f);
    private readonly Vector2 _actionButtonSize = actionButtonSize ?? new(200, 100);
    private readonly Color _windowColor = windowColor ?? new(0, 0, 0, 0.8f);
    private readonly PlixConsoleTabsHolder _tabsHolder = tabsHolder;
    private readonly PlixConsoleTabLogs _tabLogs = tabLogs;
    private readonly Image _windowImage = windowImage;
    private readonly Button _openButton = openButton;
    private readonly PlixConsoleHotKeysHandler _hotKeysHandler = hotKeysHandler;
    private bool _isInited;

    /// <summary>Shows the open button and starts collecting log entries. Call it after <see cref="PlixLogger.Init"/>.</summary>
    public void Init()
    {
        _tabsHolder.Init(_hotKeysHandler, _actionButtonSize);
        _tabLogs.Init(_logsFontSize, new Dictionary<ELogType, Color>
        {
            [ELogType.Verbose] = _colorVerbose,
            [ELogType.Info] = _colorInfo,
            [ELogType.Warning] = _colorWarning,
            [ELogType.Error] = _colorError,
        });
        _tabsHolder.AddTab("Logs", _tabLogs.Owner);
        _openButton.ReplaceClick(() => _windowImage.Owner.SetActive(!_windowImage.Owner.IsActive));
        _windowImage.Color = _windowColor;

        // The flag goes first: if this is the object's first activation, OnCreated would otherwise undo it.
        _isInited = true;
        Owner.SetActive(true);
    }

    public PlixConsoleTab AddTab(string tabName) => _tabsHolder.AddTab(tabName);

    protected override void OnCreated()
    {
        if (!_isInited)
        {
            Owner.SetActive(false);
        }
    }
}
