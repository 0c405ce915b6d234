namespace PlixDebugConsole;

/// <summary>A grid of action buttons. Adding an action returns the tab, so that calls can be chained.</summary>
public sealed class PlixConsoleTab(
    Template<PlixConsoleActionButton> actionButtonTemplate,
    SceneObject actionsButtonsHolder,
    Grid actionsButtonsGrid) : Component
{
    private readonly Template<PlixConsoleActionButton> _actionButtonTemplate = actionButtonTemplate;
    private readonly SceneObject _actionsButtonsHolder = actionsButtonsHolder;
    private readonly Grid _actionsButtonsGrid = actionsButtonsGrid;
    private PlixConsoleHotKeysHandler? _hotKeysHandler;

    public void Init(PlixConsoleHotKeysHandler hotKeysHandler, Vector2 actionButtonSize)
    {
        _hotKeysHandler = hotKeysHandler;
        _actionsButtonsGrid.CellSize = actionButtonSize;
    }

    /// <summary>The key works whether or not the window is open. Throws when another action has it already.</summary>
    public PlixConsoleTab AddAction(string buttonName, EKey hotKey, Action? action)
    {
        var hotKeysHandler = _hotKeysHandler ?? throw new InvalidOperationException("The tab has not been initialised.");
        _actionButtonTemplate(_actionsButtonsHolder).Set(buttonName, hotKey, action);
        hotKeysHandler.RegisterHotKey(hotKey, action);
        return this;
    }

    public PlixConsoleTab AddAction(string buttonName, Action? action)
    {
        _actionButtonTemplate(_actionsButtonsHolder).Set(buttonName, rawHotKey: null, action);
        return this;
    }
}
