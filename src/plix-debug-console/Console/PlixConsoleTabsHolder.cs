/*
 * Keeps a list of tab objects and makes a switch button for each tab added. Init must come before
 * AddTab(string), which builds a tab from the template and passes on the hot keys handler and
 * button size stored there. The other AddTab takes an object that exists already, such as the logs
 * tab, and needs neither value.
 */
namespace PlixDebugConsole;

/// <summary>The console's tabs, and the buttons that switch between them.</summary>
public sealed class PlixConsoleTabsHolder(
    Template<Button> tabButtonTemplate,
    SceneObject tabsButtonsHolder,
    Template<PlixConsoleTab> tabTemplate,
    SceneObject tabsHolder) : Component
{
    private readonly Template<Button> _tabButtonTemplate = tabButtonTemplate;
    private readonly SceneObject _tabsButtonsHolder = tabsButtonsHolder;
    private readonly Template<PlixConsoleTab> _tabTemplate = tabTemplate;
    private readonly SceneObject _tabsHolder = tabsHolder;
    private readonly List<SceneObject> _tabs = [];
    private PlixConsoleHotKeysHandler? _hotKeysHandler;
    private Vector2 _actionButtonSize;

    public void Init(PlixConsoleHotKeysHandler hotKeysHandler, Vector2 actionButtonSize)
    {
        _hotKeysHandler = hotKeysHandler;
        _actionButtonSize = actionButtonSize;
    }

    /// <summary>Creates an empty tab of actions.</summary>
    public PlixConsoleTab AddTab(string tabName)
    {
        // Checked before anything is created, so a call that comes too early leaves no half-made
        // tab behind.
        var hotKeysHandler = _hotKeysHandler ?? throw new InvalidOperationException("The console has not been initialised.");
        var tab = _tabTemplate(_tabsHolder);
        tab.Owner.Name = "plix_console_tab_" + tabName;
        AddTab(tabName, tab.Owner);
        // The tab needs the handler before it is returned, because AddAction with a hot key throws
        // without one.
        tab.Init(hotKeysHandler, _actionButtonSize);
        return tab;
    }

    /// <summary>Gives an existing object a switch button. It stays shown or hidden as it is until a switch.</summary>
    public void AddTab(string tabName, SceneObject tab)
    {
        // Adding the same object again gives it another button, but it stays listed once.
        if (!_tabs.Contains(tab))
        {
            _tabs.Add(tab);
        }

        var button = _tabButtonTemplate(_tabsButtonsHolder);
        button.Owner.Name = "plix_console_tab_button_" + tabName;
        button.Owner.SetActive(true);
        button.Owner.FindAllBelow<Label>().First().Text = tabName;
        button.ReplaceClick(() => SwitchTab(tab));
    }

    public void SwitchTab(SceneObject tab)
    {
        // Shows the chosen tab and hides the others in one pass; an object that was never added
        // would leave all of them hidden.
        foreach (var listed in _tabs)
        {
            listed.SetActive(listed == tab);
        }
    }
}
