/*
 * Drives a scroll view through simulated pointer input and frame steps, then compares the content
 * position and scroll state with worked numbers. CreateView builds and initialises the view on a
 * scaled canvas; a test then drags, clicks or calls the view and lets the host run until movement
 * has settled. Snap buttons, progress dots and a scroll bar are passed in as peripherals, so they
 * must exist before the view does.
 */
using static RedlineGarage.ScrollEngine;

namespace RedlineGarage.Tests;

/// <summary>A row of five 200-unit pages behind a window of two.</summary>
public sealed class ScrollViewTests : WidgetTest
{
    private static readonly Config _row = new()
    {
        Direction = EScrollDirection.Horizontal,
        IsPosNegative = true,
        SnapSize = new Vector2(200, 0),
    };

    [Fact]
    public void A_flicked_list_follows_the_finger_then_coasts_and_snaps()
    {
        var view = CreateView(_row);

        // The first frame's 20 pixels only turn the press into a drag.
        Host.Drag(Middle, Middle - new Vector2(200, 0), frames: 10);
        Assert.Equal(-180, view.ContentPos.X, 0.01f);

        var coasting = Watch(() => view.ContentPos.X, 70);
        // Sorting the positions from high to low must change nothing, which proves that the
        // content does not turn back on its way to the snap point.
        Assert.Equal(coasting.OrderDescending(), coasting);
        Assert.InRange(coasting[0], -210, -195);
        Assert.Equal((-400, EState.Idle), (view.ContentPos.X, view.StateX));
    }

    [Fact]
    public void A_list_pulled_past_its_start_resists_and_returns()
    {
        var view = CreateView(_row);

        Host.Drag(Middle, Middle + new Vector2(400, 0));
        // Past the start the content lags behind the finger: a pull of 400 units shows as 100.
        Assert.Equal(100, view.ContentPos.X);

        Host.Run(0.35f);
        Assert.Equal((0, EState.Idle), (view.ContentPos.X, view.StateX));
    }

    [Fact]
    public void A_list_thrown_past_its_end_overshoots_and_springs_back()
    {
        var view = CreateView(_row);

        Host.Drag(Middle, Middle - new Vector2(300, 0), frames: 3);
        var path = Watch(() => (view.StateX, view.ContentPos.X), 60);

        // Distinct keeps the order of first appearance, so this checks the sequence of states and
        // not how many frames each one lasts.
        Assert.Equal(
            [EState.InertAfterDrag, EState.InertSpringSlowdown, EState.InertSpringBack, EState.Idle],
            path.Select(frame => frame.StateX).Distinct());
        // The last valid position is 400 - 1000 = -600, so the throw must pass it by at least 20
        // units and at most 200.
        Assert.InRange(path.Min(frame => frame.X), -800, -620);
        Assert.Equal(-600, view.ContentPos.X);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_release_in_a_frame_without_time_does_not_coast(float lastStep)
    {
        // Snapping is off here, since a snap would move the content and hide whether it had
        // coasted.
        var view = CreateView(_row with { SnapSize = default });
        Host.Press(Middle);
        // With lastStep 0 the finger rests in the last frame (20, 120, 120); with 30 it is still
        // moving (20, 90, 120). Both end at 120, and less the 20 spent on starting the drag that
        // leaves -100.
        foreach (var moved in new[] { 20, 120 - lastStep, 120 })
        {
            Host.MoveTo(Middle - new Vector2(moved, 0));
            Host.Step();
        }

        Host.Release(Middle - new Vector2(120, 0));
        // A tick of zero length handles the release, so a speed worked out as distance over this
        // frame's time would have nothing to divide by.
        Stage.Tick(0);
        Host.Run(1.1f);

        Assert.Equal(-100, view.ContentPos.X, 0.01f);
    }

    [Fact]
    public void Without_dragging_a_list_still_scrolls_on_request()
    {
        var view = CreateView(_row, isDragDisabled: true);

        Host.Drag(Middle, Middle - new Vector2(200, 0));
        Assert.Equal(0, view.ContentPos.X);

        view.ScrollToPos(new Vector2(200, 0));
        Host.Run(1.1f);
        Assert.Equal(-200, view.ContentPos.X);
    }

    [Fact]
    public void Step_buttons_page_to_the_end_and_the_dots_follow()
    {
        var (back, next) = (StepButton(-1), StepButton(1));
        var lit = WhitePicture();
        // Five pages seen two at a time give four stops, 0, -200, -400 and -600, hence four dots
        // and three clicks to the end.
        Image[] dots = [.. Enumerable.Range(0, 4).Select(_ => Place().Add(new Image()))];
        var view = CreateView(_row, [back, next, Place().Add(new UiScrollSnapProgress(WhitePicture(), lit, dots))]);
        (bool, bool, int) Shown() => (back.Owner.IsActive, next.Owner.IsActive, Array.FindIndex(dots, dot => dot.Picture == lit));
        Assert.Equal((false, true, 0), Shown());

        for (var i = 0; i < 3; i++)
        {
            Host.Click(next.Rectangle);
            // Lets the scroll finish before the next click, so that each click starts from a
            // settled page.
            Host.Run(1.1f);
        }

        Assert.Equal(-600, view.ContentPos.X);
        Assert.Equal((true, false, 3), Shown());
    }

    [Fact]
    public void The_thumb_runs_from_the_top_of_its_track_to_the_bottom()
    {
        var (track, thumb) = (Place(10, 300), Place(10, 10).Rectangle);
        var bar = track.Add(new UiScrollViewBar(track.Rectangle, thumb));
        var content = Place(400, 1200).Rectangle;
        var view = CreateView(new Config { Direction = EScrollDirection.Vertical }, [bar], content);
        // The thumb takes the visible share of the track: 300 * 400 / 1200 = 100. Its centre can
        // then move (300 - 100) / 2 = 100 either way from the middle.
        Assert.Equal((100, 100), (thumb.Height, thumb.AnchoredPosition.Y));

        view.SetPos(new Vector2(0, 5000));
        // The request for 5000 is held to the scrollable length, 1200 - 400 = 800.
        Assert.Equal((800, -100), (view.ContentPos.Y, thumb.AnchoredPosition.Y));

        // Content shorter than the window leaves nothing to scroll, so the position returns to 0
        // and the thumb fills the track.
        content.Height = 200;
        view.UpdateSizes();
        Assert.Equal((0, 300, 0), (view.ContentPos.Y, thumb.Height, thumb.AnchoredPosition.Y));
    }

    private UiScrollSnapButton StepButton(int stepDelta)
    {
        var button = PlaceButton(new UiButton());
        // At 300 from the centre a 100-unit button starts at 250, clear of the viewport's edge at
        // 200, so the viewport cannot take its clicks.
        button.Rectangle.AnchoredPosition = new Vector2(300 * stepDelta, 0);
        return button.Owner.Add(new UiScrollSnapButton(stepDelta));
    }

    private UiScrollView CreateView(
        Config config, UiScrollViewPeripheral[]? peripherals = null, Rectangle? content = null, bool isDragDisabled = false)
    {
        var (camera, bars) = (new SceneObject("Camera").Add(new Camera()), new SceneObject("Bars").Add(new Camera()));
        var scaler = Canvas.Add(new ScreenScaler(camera, bars, Canvas.Rectangle, []));
        var scaling = scaler.CrInitAndScale();
        // The scaler works over several frames and has to finish before the view is initialised
        // with it.
        Host.RunUntil(() => scaling.IsCompleted);

        // The image catches the pointer, which gives drags something to land on.
        var viewport = Place(400, 400).Add(new Image { CatchesPointer = true }).Owner;
        content ??= Place(1000, 400, viewport).Rectangle;
        var view = viewport.Add(new UiScrollView(config, viewport.Rectangle, content, peripherals, isDragDisabled));
        view.Init(scaler, withUpdateSizes: true);
        return view;
    }
}
