/*
 * Feeds bars, a rev gauge and timers with values and compares sizes, texts and durations. Animated
 * widgets need Host.Run or Watch before their result can be read, while those set without
 * animation are checked at once.
 */
namespace RedlineGarage.Tests;

public sealed class GaugeTests : WidgetTest
{
    [Theory]
    [InlineData(-0.2f, 10, 0)]
    [InlineData(0.5f, 110, 0.5f)]
    [InlineData(1.7f, 210, 1)]
    public void A_bar_fills_the_track_between_its_insets(float progress, float width, float amount)
    {
        var (bar, filler) = CreateBar();

        bar.SetWithoutAnim(progress);

        // Between the insets 240 - 10 - 30 = 200 are left, and the width is 10 + 200 * progress:
        // 110 at 0.5. Progress is held between 0 and 1, so -0.2 gives 10 and 1.7 gives 210.
        Assert.Equal((new Vector2(width, 20), amount), (filler.Rectangle.Size, filler.FillAmount));
    }

    [Theory]
    [InlineData(0.35f, 0)]
    [InlineData(0.1f, 0)]
    [InlineData(0.8f, 0.5f)]
    public void Only_a_large_increase_is_animated(float target, float duration)
    {
        var (bar, _) = CreateBar();
        bar.SetWithoutAnim(0.3f);

        bar.SetWithAnim(target);
        // From 0.3, the rise of 0.05 and the fall to 0.1 happen at once. The rise of 0.5 takes
        // 0.5.
        Assert.Equal(duration, bar.AnimDuration, 0.001f);

        Host.Run(duration * 1.1f);
        Assert.Equal(target, bar.CurrProgress, 0.001f);
    }

    [Fact]
    public void Setting_a_bar_stops_its_filling()
    {
        var (bar, _) = CreateBar();
        var column = Place(20, 0);
        var timed = column.Add(new UiProgressBarTimed(column.Rectangle, 400));
        bar.SetWithAnim(1);
        timed.PlayFillingAnim(2);
        Host.Run(0.5f);
        // A quarter of the 2 that the filling takes.
        Assert.Equal(0.25f, timed.GetProgress(), 0.001f);

        bar.SetWithoutAnim(0.5f);
        timed.Set(0.5f);
        // Long enough for both fillings to have ended at 1 if they were still running.
        Host.Run(2);

        Assert.Equal((0.5f, 0.5f), (bar.CurrProgress, timed.GetProgress()));
    }

    [Fact]
    public void The_rev_gauge_pins_its_needle_and_builds_a_text_only_for_a_new_value()
    {
        var (needle, gear, speed, rpm) = (Place().Transform, AddLabel(), AddLabel(), AddLabel());
        var gauge = Place().Add(new UiRpmItem(needle, 120, -120, gear, speed, rpm));

        gauge.SetPointer(2);
        gauge.SetGear(0);
        gauge.SetSpeed(88);
        gauge.SetRpm(6500);
        // A pointer value of 2 lies past the end of the scale, so the needle stays at its end
        // angle of -120.
        Assert.Equal((-120, "0", "88 mph", "6500"), (needle.Rotation, gear.Text, speed.Text, rpm.Text));

        var shown = speed.Text;
        gauge.SetSpeed(88);
        // Compares references, not characters: an unchanged speed must keep the very same string
        // object.
        Assert.Same(shown, speed.Text);
        gauge.SetSpeed(89);
        Assert.Equal("89 mph", speed.Text);
    }

    [Theory]
    [InlineData(UiTimer.ETimerMode.Dynamic, 3599, "in 59:59!")]
    [InlineData(UiTimer.ETimerMode.Dynamic, 3600, "in 01:00:00!")]
    [InlineData(UiTimer.ETimerMode.Full, 61, "in 00:01:01!")]
    [InlineData(UiTimer.ETimerMode.HoursMins, 3661, "in 01:01!")]
    [InlineData(UiTimer.ETimerMode.MinsSecs, 3661, "in 61:01!")]
    public void A_timer_prints_in_its_mode(UiTimer.ETimerMode mode, float secs, string text)
    {
        var label = AddLabel();
        var timer = label.Owner.Add(new UiTimer(label, mode));

        timer.Init(useAnimatedTimers: false, "in ", "!");
        timer.ChangeTo(secs);

        // Dynamic adds the hours from 3600 on. HoursMins drops the odd second of 3661, and
        // MinsSecs lets the minutes run past 59, giving 61:01.
        Assert.Equal(text, label.Text);
    }

    [Theory]
    [InlineData(10, 10, 10, "00:10")]
    [InlineData(120, 120, 30, "02:00")]
    [InlineData(120, 5, 31, "00:05")]
    public void A_count_up_runs_to_its_end_and_then_shows_the_latest_time(float first, float then, int texts, string last)
    {
        var label = AddLabel();
        var timer = label.Owner.Add(new UiTimer(label));
        timer.Init(useAnimatedTimers: true);

        timer.ChangeTo(first);
        // Arrives while the count to the first time may still be running, and must not cut it
        // short.
        timer.ChangeTo(then);

        // Counting to 10 takes 10 texts, but 120 is reached in 30, about 4 seconds a text. In the
        // last case 00:05 follows as the 31st. Watch has to run before label.Text is read.
        Assert.Equal((texts, last), (Watch(() => label.Text, 90).Distinct().Count(), label.Text));
    }

    private Label AddLabel() => Place().Add(new Label());

    private (UiProgressBar Bar, Image Filler) CreateBar()
    {
        var (track, filler) = (Place(240, 30), Place(50, 20).Add(new Image()));
        return (track.Add(new UiProgressBar(track.Rectangle, filler.Rectangle, filler, offsetLeft: 10, offsetRight: 30)), filler);
    }
}
