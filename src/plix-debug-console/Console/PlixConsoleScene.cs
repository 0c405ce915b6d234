/*
 * Builds the console's object tree in code and hands the finished parts to a PlixConsole on the
 * root. Build lays out the window, its row of tab buttons and the area for tabs, then the logs tab
 * and the open button. TabButton and ActionTab go to PlixConsoleTabsHolder as templates, and
 * ActionButton to each action tab, so they run later, when a tab or an action is added. Button
 * texts, cell sizes and the window's colour are filled in by those components.
 */
namespace PlixDebugConsole;

/// <summary>The console's look, for a portrait canvas 1080 wide. Plain colours only, so it needs no content files.</summary>
public static class PlixConsoleScene
{
    private const float GAP = 12;
    private const float MARGIN = 22;
    /// <summary>
    /// Distance from the canvas top to the open button and to the tab buttons alike: the window
    /// starts a gap higher, at 288, and its button row a gap lower, at 300.
    /// </summary>
    private const float BAR_TOP = 300;
    private const float BAR_HEIGHT = 84;
    private const float WINDOW_BOTTOM = 480;
    private const float TAB_BUTTON_WIDTH = 220;

    /// <summary>
    /// Four fit across a tab: 1080 less two margins of 22 leaves 1036, and 4 × 249 + 3 × 12 is
    /// 1032.
    /// </summary>
    private static readonly Vector2 _actionButtonSize = new(249, 170);
    private static readonly Font _buttonFont = new(32, EFontWeight.SemiBold);
    private static readonly Color _night = Color.FromRgb(0x1A1F33);
    private static readonly Color _well = Color.FromRgb(0x0D101A);
    private static readonly Color _slate = Color.FromRgb(0x2C3454);
    private static readonly Color _accent = Color.FromRgb(0xFFC533);
    private static readonly Color _ink = Color.FromRgb(0xE4E9F4);

    /// <summary>Adds a hidden console on top of what is on the canvas. The canvas needs a <see cref="Raycaster"/>.</summary>
    public static PlixConsole Build(SceneObject canvas)
    {
        var root = Fill("plix_console", canvas);

        // The window leaves the top and the bottom of the game in view, so that a tester sees what an action does.
        var window = Fill("window", root, top: BAR_TOP - GAP, bottom: WINDOW_BOTTOM);
        var windowImage = window.Add(new Image { CatchesPointer = true });
        window.SetActive(false);

        // The left 96 stay free for the open button, which hangs from the root and so remains
        // there to close the window again.
        var tabButtons = Fill("tab_buttons", window, left: BAR_HEIGHT + GAP, top: GAP);
        tabButtons.Add(new Grid { CellSize = new(TAB_BUTTON_WIDTH, BAR_HEIGHT), Spacing = new(GAP) });

        var tabs = Fill("tabs", window, MARGIN, GAP + BAR_HEIGHT + MARGIN, MARGIN, MARGIN);
        var tabsHolder = window.Add(new PlixConsoleTabsHolder(TabButton, tabButtons, ActionTab, tabs));

        var openButton = TextButton("open_button", root, "QA", _slate, _accent);
        openButton.Rectangle.Pin(Anchor.TopLeft, new(0, -BAR_TOP), new(BAR_HEIGHT));

        // The hot keys handler sits on the root rather than on the window, so closing the window
        // does not stop it.
        return root.Add(new PlixConsole(
            tabsHolder,
            LogsTab(tabs),
            windowImage,
            openButton,
            root.Add(new PlixConsoleHotKeysHandler()),
            logsFontSize: 28,
            actionButtonSize: _actionButtonSize,
            windowColor: _night.WithAlpha(0.96f)));
    }

    private static PlixConsoleTabLogs LogsTab(SceneObject parent)
    {
        var tab = Fill("plix_console_tab_Logs", parent);

        var well = Fill("well", tab, bottom: BAR_HEIGHT + GAP);
        well.Add(new Image { Color = _well });

        var viewport = Fill("viewport", well, GAP, GAP, GAP, GAP);
        // Invisible, but it gives a drag something to land on where there is no text.
        viewport.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        viewport.Add(new ClipMask());

        var text = Fill("text", viewport).Add(new Label { Alignment = Anchor.TopLeft, Overflow = ETextOverflow.Wrap });
        // With both anchors at the top the text still spans the width but not the height, which
        // PlixConsoleLogScroll sets to fit the lines.
        text.Rectangle.AnchorMin = text.Rectangle.Pivot = Anchor.TopLeft;
        viewport.Add(new PlixConsoleLogScroll(text));

        var shareButton = TextButton("share_button", tab, "Share log file", _slate, _ink);
        shareButton.Rectangle.Pin(Anchor.BottomRight, Vector2.Zero, new(320, BAR_HEIGHT));
        return tab.Add(new PlixConsoleTabLogs(text, shareButton));
    }

    // Hidden, so that the window first opens on the logs alone.
    private static PlixConsoleTab ActionTab(SceneObject parent)
    {
        var tab = Fill("tab", parent);
        tab.SetActive(false);
        return tab.Add(new PlixConsoleTab(ActionButton, tab, tab.Add(new Grid { Spacing = new(GAP) })));
    }

    private static Button TabButton(SceneObject parent) => TextButton("tab_button", parent, "", _accent, _night);

    private static PlixConsoleActionButton ActionButton(SceneObject parent)
    {
        var button = TextButton("action", parent, "", _slate, _ink);
        // Single relies on TextButton putting exactly one label below the button; a second one
        // would make this throw.
        return button.Owner.Add(new PlixConsoleActionButton(button.Owner.FindAllBelow<Label>().Single(), button));
    }

    private static Button TextButton(string name, SceneObject parent, string text, Color face, Color ink)
    {
        var button = SceneObject.WithRectangle(name, parent);
        button.Add(new Image { Color = face });
        Fill("label", button, left: GAP, right: GAP)
            .Add(new Label { Text = text, Font = _buttonFont, Color = ink, Overflow = ETextOverflow.Wrap });
        return button.Add(new Button());
    }

    private static SceneObject Fill(
        string name, SceneObject parent, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        SceneObject.WithRectangle(name, parent).Rectangle.Stretch(left, top, right, bottom).Owner;
}
