/*
 * Drives a console built on the test canvas through simulated clicks, keys and drags. The
 * constructor starts the logger with file writing on and then builds the console, but leaves Init
 * to the tests, since one of them checks the state before it. Click resolves objects by name
 * through Find, actions made by Note record their runs in _ran, and FakeOpener records what was
 * shared.
 */
namespace PlixDebugConsole.Tests;

public sealed class ConsoleTests : StageTest
{
    private readonly PlixConsole _console;
    private readonly List<string> _ran = [];

    public ConsoleTests() : base(equip: platform => platform with { Opener = new FakeOpener() })
    {
        PlixLogger.Init(new() { IsWriteIntoFile = true });
        _console = PlixConsoleScene.Build(Canvas);
    }

    /// <summary>
    /// The cast holds because the constructor equips the platform with a FakeOpener.
    /// </summary>
    private List<(string, string)> Shared => ((FakeOpener)Stage.Platform.Opener).Shared;
    private Label LogText => Find("text").Get<Label>();

    [Fact]
    public void The_console_is_hidden_until_initialised_even_if_its_canvas_was_never_active()
    {
        Assert.False(_console.Owner.IsActive);

        // Init is called while this canvas is still inactive, so the console must remember that it
        // is shown until the canvas is activated.
        var lateCanvas = SceneObject.WithRectangle("Late", isActive: false);
        var late = PlixConsoleScene.Build(lateCanvas);
        late.Init();
        lateCanvas.SetActive(true);

        Assert.True(late.Owner.IsActiveInScene);
    }

    [Fact]
    public void The_window_opens_on_the_logs_and_shows_one_tab_at_a_time()
    {
        _console.Init();
        _console.AddTab("Menu");
        _console.AddTab("More");
        Assert.Empty(ShownTabs());

        Click("open_button");
        Assert.Equal(["Logs"], ShownTabs());

        Click("plix_console_tab_button_More");
        Assert.Equal(["More"], ShownTabs());

        // The same button closes the window again, which hides the selected tab as well.
        Click("open_button");
        Assert.Empty(ShownTabs());

        string[] ShownTabs() =>
            [.. new[] { "Logs", "Menu", "More" }.Where(tab => Find("plix_console_tab_" + tab).IsActiveInScene)];
    }

    [Fact]
    public void An_action_runs_by_key_with_the_window_closed_and_by_click()
    {
        _console.Init();
        _console.AddTab("Menu").AddAction("finish", EKey.F, Note("finish")).AddAction("pay", EKey.Alpha1, Note("pay"));

        // Alpha1 is reported before F, yet "finish" is expected first: the actions run in the
        // order they were added, not in the order of the keys.
        Stage.Input.ReportKey(EKey.Alpha1);
        Host.PressKey(EKey.F);
        Click("open_button", "plix_console_tab_button_Menu", "plix_console_action_finish");

        Assert.Equal(["finish", "pay", "finish"], _ran);
        Assert.Equal("finish\n[F]", Find("plix_console_action_finish").FindAllBelow<Label>().Single().Text);
    }

    [Fact]
    public void A_key_cannot_be_taken_twice()
    {
        _console.Init();
        var tab = _console.AddTab("Menu").AddAction("first", EKey.F, Note("first"));

        // Only the hot key is refused. The button of "second" exists after the exception and works
        // by click, while F still runs "first".
        var refusal = Assert.Throws<InvalidOperationException>(() => tab.AddAction("second", EKey.F, Note("second")));
        Host.PressKey(EKey.F);
        Click("open_button", "plix_console_tab_button_Menu", "plix_console_action_second");

        Assert.Equal("hot key F already exists", refusal.Message);
        Assert.Equal(["first", "second"], _ran);
    }

    [Fact]
    public void Sixteen_actions_fit_in_the_window()
    {
        _console.Init();
        var tab = _console.AddTab("Menu");
        var names = Enumerable.Range(0, 16).Select(number => $"{number}").ToList();
        names.ForEach(name => tab.AddAction(name, Note(name)));

        Click("open_button", "plix_console_tab_button_Menu");
        names.ForEach(name => Click("plix_console_action_" + name));

        Assert.Equal(names, _ran);
        // Y is the lower edge, so the last of the sixteen buttons must not reach below the tab.
        Assert.True(Find("plix_console_action_15").Rectangle.WorldBox.Y >= tab.Rectangle.WorldBox.Y);
    }

    [Fact]
    public void Entries_become_coloured_lines_until_the_console_is_destroyed()
    {
        _console.Init();
        // Fetched before the console is destroyed, so that the text can be read afterwards without
        // a search of the canvas.
        var text = LogText;

        PlixLogger.Log(new LogItem(new DateTime(2020, 1, 1, 14, 3, 9), ELogType.Verbose, "Saves", "text"));
        _console.Owner.Destroy();
        PlixLogger.Err(ETag.Saves, "too late");

        // The line starts with its own line break and shows minutes and seconds only: 14:03:09
        // becomes 03:09.
        Assert.Equal("\n<color=#CCCCCCFF>[03:09][Verbose][Saves] text</color>", text.Text);
    }

    [Fact]
    public void The_log_follows_the_newest_line_unless_dragged_away_from_it()
    {
        _console.Init();
        Click("open_button");
        var viewport = Find("viewport").Rectangle;
        var middle = Host.CenterOf(viewport);
        LogLines(100);
        // Equal lower edges mean that the newest line sits at the bottom of the viewport.
        Assert.Equal(viewport.WorldBox.Y, LogText.Rectangle.WorldBox.Y, tolerance: 0.1);

        Host.Drag(middle, middle + new Vector2(0, 300));
        var top = LogText.Rectangle.WorldBox.MaxY;
        // The drag has pushed the newest lines more than 200 units below the viewport, which stops
        // the following.
        Assert.True(LogText.Rectangle.WorldBox.Y < viewport.WorldBox.Y - 200);
        LogLines(2);
        // The upper edge stays put while two lines are added, so the text being read does not
        // move.
        Assert.Equal(top, LogText.Rectangle.WorldBox.MaxY, tolerance: 0.1);

        // Dragging back by 600, twice the first distance, reaches the end again, and from there
        // the log follows new lines once more.
        Host.Drag(middle, middle - new Vector2(0, 600));
        LogLines(5);
        Assert.Equal(viewport.WorldBox.Y, LogText.Rectangle.WorldBox.Y, tolerance: 0.1);
    }

    [Fact]
    public void Sharing_hands_over_a_file_that_holds_every_entry()
    {
        _console.Init();
        PlixLogger.Info(ETag.Saves, "just now");

        Click("open_button", "share_button");

        // The test never saves by itself, so the entry can be in the file only because sharing
        // writes pending entries first.
        Assert.Equal([(Folder["logs.txt"], "text/*")], Shared);
        Assert.Contains("just now", File.ReadAllText(Folder["logs.txt"]));
    }

    [Fact]
    public void Sharing_without_a_log_file_does_nothing()
    {
        // Replaces the constructor's configuration, which had file writing on.
        PlixLogger.Init(new());
        _console.Init();

        Click("open_button", "share_button");

        Assert.Empty(Shared);
        Assert.Empty(Host.Log);
    }

    [Fact]
    public void Sharing_a_file_that_cannot_be_written_is_an_error_and_no_exception()
    {
        // A directory with the name of the log file makes the write fail.
        Directory.CreateDirectory(Folder["logs.txt"]);
        _console.Init();

        Click("open_button", "share_button");

        Assert.Equal(ELogKind.Error, Assert.Single(Host.Log).Kind);
    }

    private Action Note(string name) => () => _ran.Add(name);

    /// <summary>
    /// Searches components and takes their owners, so an object without a component is not found.
    /// Inactive objects must be found too, because ShownTabs looks up hidden tabs. A missing name
    /// throws.
    /// </summary>
    private SceneObject Find(string name) => Canvas.FindAllBelow<Component>().First(part => part.Owner.Name == name).Owner;

    /// <summary>
    /// Each name is looked up just before its click, so a later one may depend on what the earlier
    /// clicks opened.
    /// </summary>
    private void Click(params string[] names) => Array.ForEach(names, name => Host.Click(Find(name).Rectangle));

    private void LogLines(int count)
    {
        for (var i = 0; i < count; i++)
        {
            PlixLogger.Info(ETag.Saves, "line");
        }

        // One step after the whole batch, before the caller reads any rectangles.
        Host.Step();
    }

    private sealed class FakeOpener : IOpener
    {
        public List<(string, string)> Shared { get; } = [];

        public void Open(string address) { }

        public void Share(string filePath, string mimeType) => Shared.Add((filePath, mimeType));
    }
}
