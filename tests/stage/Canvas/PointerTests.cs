/*
 * Checks when a press on a button becomes a click and how the button looks meanwhile. The
 * constructor puts one button into a large view and counts its clicks, and each test then feeds
 * presses, moves and releases to the host at the button's centre. Queued input takes effect when
 * the host steps, so the tests step before they look at clicks, input flags or the drawn colour.
 */
namespace Staging.Tests;

public sealed class PointerTests : StageTest
{
    private readonly SceneObject _view;
    private readonly Button _button;
    private readonly Vector2 _center;
    private int _clicks;

    public PointerTests()
    {
        _view = Make.Panel(Canvas, 0, 0, 1000, 1000);
        var face = Make.Panel(_view, 400, 400, 200, 200);
        face.Add(new Image());
        _button = face.Add(new Button());
        // This counter is subscribed first, so it still counts when a handler added later throws.
        _button.EvClick += () => _clicks++;
        _center = Host.CenterOf(face.Rectangle);
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_click()
    {
        Host.Press(_center);
        Host.Release(_center);
        Host.Step();

        Assert.Equal(1, _clicks);
        // Both edges are reported in the same frame although the pointer is no longer held, and
        // the next step clears them.
        Assert.True(Stage.Input is { WasPointerPressed: true, WasPointerReleased: true, IsPointerHeld: false });

        Host.Step();
        Assert.True(Stage.Input is { WasPointerPressed: false, WasPointerReleased: false });
    }

    [Theory]
    [InlineData(false, 80, 1)]
    [InlineData(false, 200, 0)]
    [InlineData(true, 10, 1)]
    [InlineData(true, 80, 0)]
    public void A_moved_press_clicks_unless_it_left_the_button_or_scrolled(bool isInScrollView, float distance, int clicks)
    {
        // A disabled scroller stands for no scroll view at all: it gets no drag calls and cannot
        // take the press from the button.
        var scroller = _view.Add(new Scroller { IsEnabled = isInScrollView });

        Host.Drag(_center, _center + new Vector2(distance, 0), frames: 1);

        Assert.Equal(clicks, _clicks);
        // A move of 10 is too short to start a drag, so the click survives and the scroller hears
        // nothing. At 80 the drag begins and cancels the click. Distinct is there because a drag
        // may be reported several times.
        Assert.Equal(isInScrollView && clicks == 0 ? ["begin", "drag", "end"] : [], scroller.Calls.Distinct());
        Assert.Equal(Color.White, FaceColor());
    }

    [Fact]
    public void A_pause_ends_the_press_without_a_click()
    {
        Host.Press(_center);
        Host.Step();
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        Host.Step();
        // The host has not released yet, so it is the pause that ended the press. The release that
        // follows has no press to complete.
        Assert.False(Stage.Input.IsPointerHeld);
        Assert.Equal(Color.White, FaceColor());

        Host.Release(_center);
        Host.Step();
        Assert.Equal(0, _clicks);
    }

    [Theory]
    [InlineData("shrunk", 1)]
    [InlineData("locked", 0)]
    [InlineData("hidden", 0)]
    [InlineData("destroyed", 0)]
    public void A_button_that_changes_under_the_finger_clicks_only_if_it_is_still_usable(string change, int clicks)
    {
        Host.Press(_center);
        Host.Step();
        // Each case runs these three assignments, but only the one it names changes the button's
        // state; the others set the ordinary values.
        _button.Transform.LocalScale = new Vector2(change == "shrunk" ? 0.1f : 1);
        _button.IsInteractable = change != "locked";
        _view.SetActive(change != "hidden");
        if (change == "destroyed")
        {
            _view.Destroy();
        }

        Host.Release(_center);
        Host.Step();

        Assert.Equal(clicks, _clicks);
        // A release whose target has been destroyed must be dropped quietly, not end in a logged
        // exception.
        Assert.Empty(Host.Exceptions);
    }

    [Fact]
    public void A_held_button_darkens_and_keeps_a_colour_it_is_given_meanwhile()
    {
        var red = new Color(1, 0, 0);
        Host.Press(_center);
        Host.Step();
        _button.Image.Color = red;
        // The drawn red is darker than the colour just assigned, so the pressed look is applied on
        // top of the image's own colour. Saving the old colour and putting it back on release
        // would lose the red.
        Assert.InRange(FaceColor().R, 0.1f, 0.9f);

        Host.Release(_center);
        Host.Step();
        Assert.Equal(red, FaceColor());
    }

    [Fact]
    public void Only_a_cover_that_catches_the_pointer_blocks_the_button()
    {
        // The cover comes after the view and so lies in front of it. Being fully transparent does
        // not matter; only CatchesPointer decides whether it blocks.
        var cover = Make.Panel(Canvas, 0, 0, 1000, 1000).Add(new Image { Color = Color.Clear });
        Host.Click(_center);
        Assert.Equal(1, _clicks);

        cover.CatchesPointer = true;
        Host.Click(_center);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_failing_click_handler_is_logged_and_the_next_click_works()
    {
        _button.EvClick += () => throw new InvalidOperationException();

        Host.Click(_center);
        Host.Click(_center);

        // The second click shows that an exception in a handler leaves no press half finished.
        Assert.Equal((2, 2), (_clicks, Host.Exceptions.Count()));
    }

    /// <summary>
    /// The colour as painted, including the button's tint. It needs the face to be the only thing
    /// drawn, so it cannot be used with a cover in place.
    /// </summary>
    private Color FaceColor() => Assert.Single(RecordingPainter.Record(Stage)).Color;

    private sealed class Scroller : Component, IDragHandler
    {
        public List<string> Calls { get; } = [];

        public void OnDragBegin(PointerEvent pointer) => Calls.Add("begin");

        public void OnDrag(PointerEvent pointer) => Calls.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => Calls.Add("end");
    }
}
