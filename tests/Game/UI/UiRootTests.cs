/*
 * Checks how the UI root finds, initialises and serves screens and panels, and how panels slide
 * and the screen locker counts. Tests first put views on the canvas with AddScreen or AddPanel and
 * then call InitUi, because the root looks for views during that start. The private screen records
 * its callbacks in a list, so one comparison covers both which hooks ran and in what order.
 */
namespace RedlineGarage.Tests;

public sealed class UiRootTests : WidgetTest
{
    private static readonly Vector2 _hiddenPos = new(0, 600);

    [Fact]
    public void An_inactive_screen_is_found_and_takes_input_only_while_shown()
    {
        var screen = AddScreen();
        var button = PlaceButton(new UiButton(), screen.Owner);
        button.UpdateOnClick(() => screen.Calls.Add("click"));
        var ui = InitUi();

        // The same click is made before, during and after showing; a single "click" in the list
        // proves that the hidden button ignored the other two.
        Host.Click(Middle);
        ui.GetScreen<TestScreen>().Show();
        Host.Click(Middle);
        ui.GetScreen(typeof(TestScreen)).Hide();
        Host.Click(Middle);

        Assert.Equal(["init", "show while False", "click", "hide while True"], screen.Calls);
        Assert.False(Stage.Canvases.IsShown(button.Image));
        // Lookup goes by the exact class: asking for the base class fails even though a screen
        // derived from it is registered.
        Assert.Throws<KeyNotFoundException>(ui.GetScreen<UiScreenBase>);
    }

    [Fact]
    public void Two_views_of_one_class_stop_the_start_before_any_is_initialised()
    {
        var screen = AddScreen();
        AddPanel();
        AddPanel();

        Assert.Equal($"{typeof(TestPanel).FullName} duplicate", Assert.Throws<InvalidOperationException>(InitUi).Message);
        // No "init" was recorded, so duplicates are detected before the first view is initialised,
        // and a failed start leaves no screen half set up.
        Assert.Empty(screen.Calls);
    }

    [Fact]
    public void A_panel_is_drawn_for_the_whole_of_both_slides()
    {
        var canvas = AddPanel().Owner.Get<Canvas>();
        var panel = InitUi().GetPanel<TestPanel>();
        (bool, Vector2) State() => (canvas.IsEnabled, panel.Rectangle.AnchoredPosition);

        panel.Show(isAnim: true);
        // The canvas is switched on at once while the panel is still at its hidden position,
        // otherwise the slide in would not be seen.
        Assert.Equal((true, _hiddenPos), State());
        Host.Run(0.6f);
        Assert.Equal((true, Vector2.Zero), State());

        panel.Hide(isAnim: true);
        Host.Run(0.4f);
        // At 0.4 of the 0.5 seconds the panel already counts as hidden, but its canvas stays on
        // until the slide out is over.
        Assert.Equal((false, true), (panel.IsShown, canvas.IsEnabled));
        Host.Run(0.2f);
        Assert.Equal((false, _hiddenPos), State());
    }

    [Fact]
    public void The_locker_blocks_until_every_lock_is_released()
    {
        var locker = Place().Add(new UiScreenLocker());
        // Locks are counted: after two locks the first release still blocks and the second one
        // unblocks.
        foreach (var (isLock, isBlocking) in new[] { (true, true), (true, true), (false, true), (false, false) })
        {
            locker.SetLock(isLock);
            Assert.Equal(isBlocking, locker.Owner.IsActive);
        }

        // One release too many takes the counter below zero and throws, so an unpaired call shows
        // up at once.
        Assert.Equal("counter: -1", Assert.Throws<InvalidOperationException>(() => locker.SetLock(false)).Message);
    }

    private UiCtx InitUi()
    {
        var ui = Canvas.Add(new UiCtx(Canvas.Get<Canvas>()));
        // The null context is enough here because the test views do not use it in their init
        // methods.
        ui.Init(null!);
        return ui;
    }

    private TestScreen AddScreen()
    {
        // The screen starts on an inactive object, so finding it requires a search that includes
        // inactive ones.
        var owner = SceneObject.WithRectangle("Screen", Canvas, isActive: false);
        return owner.Add(new TestScreen(new UiCanvasShower([owner.Add(new Canvas())], [owner.Add(new Raycaster())])));
    }

    private TestPanel AddPanel()
    {
        var canvas = Place().Add(new Canvas());
        var shower = new UiCanvasShowerAnimated([canvas], animHiddenPos: _hiddenPos, animDuration: 0.5f);
        return canvas.Owner.Add(new TestPanel(shower));
    }

    private sealed class TestScreen(UiCanvasShower shower) : UiScreenBase(shower)
    {
        public List<string> Calls { get; } = [];

        protected override void InitScreen(ICtxForUi ctx) => Calls.Add("init");

        protected override void FreeScreen() => Calls.Add("free");

        /// <summary>
        /// The canvas state is written into the entry to show that the hook runs before the switch:
        /// False on showing, True on hiding.
        /// </summary>
        protected override void OnPreShow() => Calls.Add($"show while {Owner.Get<Canvas>().IsEnabled}");

        protected override void OnPreHide() => Calls.Add($"hide while {Owner.Get<Canvas>().IsEnabled}");
    }

    private sealed class TestPanel(UiCanvasShowerAnimated shower) : UiPanelBase(shower)
    {
        protected override void InitPanel(ICtxForUi ctx) { }

        protected override void OnPreShow() { }

        protected override void OnPreHide() { }
    }
}
