/*
 * Drives ScrollEngine with made-up pointer and content positions, without a scroll view. Create
 * sets bounds of 0 to 1000 across; a test then starts a drag or a manual scroll and reads the
 * result from UpdateAndGetContentPos. Snapping and the spring curve are checked directly.
 */
namespace RedlineGarage.Tests;

public sealed class ScrollEngineTests : StageTest
{
    private static readonly ScrollEngine.Config _sideways = new() { Direction = ScrollEngine.EScrollDirection.Horizontal };

    /// <summary>
    /// The content starts at 500 and the finger at 0. Finger 100 at sensitivity 2 gives 500 + 200 =
    /// 700; inversed or relative, it gives 500 - 100 = 400. Beyond the bounds the pull is damped:
    /// 1050 is shown as 1040 and -300 as -100. Y stays 7 because the engine scrolls only sideways.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, -800, -100)]
    [InlineData(false, false, 1, 550, 1040)]
    [InlineData(false, false, 2, 100, 700)]
    [InlineData(true, false, 1, 100, 400)]
    [InlineData(false, true, 1, 100, 400)]
    public void Dragging_follows_the_finger_until_the_rubber_band_holds_it(
        bool isInversed, bool isRelative, float sensitivity, float finger, float shown)
    {
        var engine = Create(_sideways with { IsInversed = isInversed, IsRelative = isRelative, DragSensitivity = sensitivity });
        var start = new Vector2(500, 7);
        engine.StartDrag(Vector2.Zero, start);

        Assert.Equal(new Vector2(shown, 7), engine.UpdateAndGetContentPos(true, new Vector2(finger, 50), start));
    }

    /// <summary>
    /// 350 / 100 is 3.5, which rounds to 4, while 2.5 rounds to 2. With step 600, 1000 would snap
    /// to 1200 and is clamped to 1000. A step of 0 returns the value untouched, even outside the
    /// bounds.
    /// </summary>
    [Theory]
    [InlineData(349.9f, 100, 300)]
    [InlineData(350, 100, 400)]
    [InlineData(250, 100, 200)]
    [InlineData(1000, 600, 1000)]
    [InlineData(1234, 0, 1234)]
    public void Snapping_rounds_ties_to_even_and_stays_in_bounds(float value, float step, float snapped) =>
        Assert.Equal(snapped, new ScrollEngine.MinMax(0, 1000).SnappedClamp(value, step));

    [Fact]
    public void Negative_positions_mirror_the_bounds_and_the_target()
    {
        var engine = Create(_sideways with { IsPosNegative = true });
        var pos = Vector2.Zero;

        // The target is given as a positive number: 5000 is clamped to 1000 and mirrored to -1000.
        engine.StartManualScrollToPos(pos, new Vector2(5000, 0));
        Host.Run(1.1f);
        pos = engine.UpdateAndGetContentPos(false, default, pos);

        Assert.Equal((new Vector2(-1000, 0), ScrollEngine.EState.Idle), (pos, engine.StateX));
    }

    /// <summary>
    /// The swing peaks at half way, and 0.499 sits beside 0.5 to show that the two halves of the
    /// curve meet there.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 7.071f)]
    [InlineData(0.499f, 10)]
    [InlineData(0.5f, 10)]
    [InlineData(0.75f, 5)]
    [InlineData(1, 0)]
    public void A_spring_swings_out_and_back_without_a_jump(float progress, float pos) =>
        Assert.Equal(pos, EaseHelper.Spring(10, progress, 0), 0.001f);

    private static ScrollEngine Create(ScrollEngine.Config config)
    {
        var engine = new ScrollEngine(config);
        engine.UpdateBounds(new Box(0, 0, 1000, 0));
        return engine;
    }
}
