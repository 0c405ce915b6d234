/*
 * Checks how holding the car pays, tires it and moves the gauge. Most tests use StartSlowly, whose
 * edited content and long frames turn the delays into whole numbers of frames. Payouts then plays
 * a given number of frames and writes them as a string, so that a test can compare the rhythm at a
 * glance. Each call goes on from where the last one stopped.
 */
namespace RedlineGarage.Tests;

public sealed class TapHoldTests
{
    /// <summary>At eight frames a second: a delay of 4 frames, a tick every 2, overheated after 16, cool after 8.</summary>
    private static readonly GameContent _roundNumbers = EditedContent.Load(
        ("profile.json", "msStart", "0"),
        (EditedContent.FIRST_CAR, "ms", """{ "restTime": 1, "earnDelay": 0.5 }"""),
        (EditedContent.FIRST_CAR, "upgrades[0].lvls[0]", """{ "val": 1.5, "val2": 0.25 }"""),
        (EditedContent.FIRST_CAR, "upgrades[2].lvls[0].val", "1"),
        ("ux.json", "rpm.firstRecordSpeed", "1"));

    [Fact]
    public void A_hold_pays_in_ticks_after_a_delay_until_the_car_overheats_and_then_needs_a_new_press()
    {
        using var game = StartSlowly();

        game.Host.Press(Touch.Car);
        // Four frames of delay, then a payout in frame 5 and in every second one after it up to
        // 15, six in all.
        Assert.Equal("....$.$.$.$.$.$.", Payouts(game, frames: 16));
        Assert.Equal(0, game.CarData.Energy);
        Assert.NotEmpty(game.Vibrator.Played);
        Assert.Contains(game.Ctx.World.IncomeParticles, burst => burst.AliveCount > 0);

        // Still held. Eight of these frames are enough to cool the car, yet the engine stays off,
        // because only a new press starts it.
        Assert.Equal("............", Payouts(game, frames: 12));
        Assert.Equal((1, false), (game.CarData.Energy, game.CarData.IsRpmOn));

        game.Host.Release(Touch.Car);
        // Without this frame the release and the new press would fall together, and the game might
        // not see that the hold had ended.
        game.Host.Step();
        game.Host.Press(Touch.Car);
        Assert.Equal("....$.", Payouts(game, frames: 6));
        // Money starts at 0 and each payout is 1, so the six before the rest and this one make 7.
        Assert.Contains("7", game.Texts);
    }

    [Fact]
    public void Sliding_onto_a_control_rests_the_car_and_the_delay_starts_over()
    {
        using var game = StartSlowly();
        game.Host.Press(Touch.Car);
        Assert.Equal("....$", Payouts(game, frames: 5));

        game.Host.MoveTo(Touch.Race);
        Assert.Equal("...", Payouts(game, frames: 3));
        game.Host.MoveTo(Touch.Car);

        // The full four frames of delay come again, though the pointer was never released.
        Assert.Equal("....$", Payouts(game, frames: 5));
    }

    /// <summary>
    /// Attribute arguments must be constants, so the points are passed by name and looked up in the
    /// test.
    /// </summary>
    [Theory]
    [InlineData(nameof(Touch.Tuning))]
    [InlineData(nameof(Touch.Settings))]
    [InlineData(nameof(Touch.NextCar))]
    public void The_car_earns_nothing_in_the_shop_under_the_settings_or_while_locked(string button)
    {
        using var game = StartSlowly();
        game.Click(button switch
        {
            nameof(Touch.Tuning) => Touch.Tuning,
            nameof(Touch.Settings) => Touch.Settings,
            _ => Touch.NextCar,
        });

        game.Host.Press(Touch.Car);

        Assert.DoesNotContain("$", Payouts(game, frames: 8));
        Assert.Equal(1, game.CarData.Energy);
    }

    [Fact]
    public void A_record_set_in_a_holds_first_frame_does_not_count_the_rest_before_it()
    {
        using var game = StartSlowly();
        // A long rest that would show up as about 7 s if the record were timed from before the
        // hold.
        game.Host.Run(7);

        game.HoldCar(1);

        // The content sets the first record at a speed of 1, low enough for the hold's first
        // frame, so the time must read 0, with or without decimals.
        Assert.Matches(@"^0-1 MPH: 0(\.0+)? s$", game.Ctx.World.Stats.Owner.FindAllBelow<Label>().First().Text);
    }

    [Fact]
    public void The_needle_sinks_evenly_from_where_each_hold_left_it()
    {
        using var game = new PlayedGame().Start();
        var gauge = game.Ctx.Ui.GetScreen<UiCarInfoScreen>().Rpm.Owner;
        var needle = gauge.FindAllBelow<Image>().Single(image => image.Owner.Name == "Needle").Transform;

        foreach (var seconds in (float[])[2, 3])
        {
            game.HoldCar(seconds);
            for (var frame = 0; frame < 10; frame++)
            {
                var before = needle.LocalRotation;
                game.Host.Step();
                // A negative step would be the needle climbing after the release, and one above 20
                // a jump. The second, longer hold checks that the fall starts from its own end and
                // not from the first one's.
                Assert.InRange(needle.LocalRotation - before, 0, 20);
            }

            game.Host.Run(5);
        }
    }

    private static PlayedGame StartSlowly()
    {
        var game = new PlayedGame { Content = _roundNumbers }.Start();
        // Set only after the garage is reached. From here on a frame lasts an eighth of a second,
        // which the frame counts in the tests depend on.
        game.Host.FrameTime = 0.125f;
        return game;
    }

    /// <summary>A character for each frame: "$" if it paid.</summary>
    private static string Payouts(PlayedGame game, int frames) => string.Concat(Enumerable.Range(0, frames).Select(_ =>
    {
        var before = game.Money;
        game.Host.Step();
        return game.Money > before ? '$' : '.';
    }));
}
