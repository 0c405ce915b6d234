/*
 * Covers helpers for lists, vectors, cameras, debug drawing and clip players, each test standing
 * alone. The random ones are checked by properties that hold for nearly any run, such as ranges
 * and sets of outcomes. The others use the stage supplied by StageTest for scene objects, debug
 * lines and the passing of time.
 */
namespace RedlineGarage.Tests;

public sealed class SmallHelperTests : StageTest
{
    [Fact]
    public void Weighted_picks_follow_their_weights()
    {
        List<float> weights = [1, 0, 3];

        var picks = Enumerable.Range(0, 2000).Select(_ => weights.GetRandomIdxInWeightedSpread()).ToArray();

        // A weight of 1 out of 4 should take about 500 of 2000 picks, and the range allows 100
        // either way, some five standard deviations. A weight of 0 is never picked, and an empty
        // list gives -1.
        Assert.InRange(picks.CountOf(0), 400, 600);
        Assert.Equal(0, picks.CountOf(1));
        Assert.Equal(-1, new List<float>().GetRandomIdxInWeightedSpread());
    }

    [Fact]
    public void Shuffling_reaches_every_order()
    {
        // Three letters have six orders. A fair shuffle would miss one of them in 100 tries less
        // than once in ten million runs.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return string.Concat(letters);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void Lists_are_filled_at_random_and_popped_from_either_end()
    {
        List<int> list = [7];
        list.AddRangeInRandomOrder([1, 2], countOfEach: 2);
        list.Add(9);

        // Finding 7 in front shows that the random order applies only to the added items, not to
        // what the list already held.
        Assert.Equal((7, 9), (list.PopFirst(), list.PopLast()));
        Assert.Equal([1, 1, 2, 2], list.Order());
    }

    /// <summary>
    /// The target is 5 away. A step of exactly 5 counts as reached, and one of 9 is cut to 5.
    /// GetValidStepTo returns the movement, not the new position.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(5, 5, true)]
    [InlineData(9, 5, true)]
    public void A_step_never_passes_its_target(float stepDist, float travelled, bool isReached)
    {
        Vector2 from = new(1, 1), to = new(1, 6);

        Assert.Equal((new Vector2(1, 1 + travelled), isReached), (from.MoveTowardExt(to, stepDist, out var reached), reached));
        Assert.Equal(new Vector2(0, travelled), from.GetValidStepTo(to, stepDist));
    }

    [Fact]
    public void A_cameras_bounds_ignore_its_viewport()
    {
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 10, Viewport = new Box(0, 0, 0.5f, 1) });
        camera.Transform.Position = new Vector2(3, 4);

        // The height is twice the orthographic size, 20, and the width follows the whole screen's
        // shape: 20 * 9 / 16 = 11.25. Counting the half-wide viewport would halve the width.
        Assert.Equal(Box.Around(new(3, 4), new(11.25f, 20)), camera.OrthographicBounds());
    }

    [Fact]
    public void A_debug_box_is_turned_about_its_centre_and_closed()
    {
        DebugDrawer.Box(new Vector2(10, 0), new Vector2(4, 2), 90, Color.White, 1);

        var lines = Stage.World.DebugLines.Lines;
        // A 4 by 2 box turned by 90 degrees is 2 wide and 4 high, so its corners lie at x 9 and 11
        // and y -2 and 2. Rounding removes the small error of the rotation.
        Assert.Equal([new(9, -2), new(9, 2), new(11, 2), new(11, -2)], lines.Select(line => Vector2.Round(line.Start)));
        Assert.Equal(lines[0].Start, lines[^1].End);
    }

    [Fact]
    public void A_looping_clip_can_be_left_standing_at_either_end()
    {
        var value = 0f;
        var clip = new Clip("rise", 2) { Loops = true, Channels = { { new Curve((0, 3), (2, 8)), next => value = next } } };
        var player = new SceneObject("Player").Add(new ClipPlayer(clip));
        player.Play();

        player.SetToLastFrame();
        // The clip loops, so its end could be taken for its start, giving 3, and a player still
        // running would move on. Staying at 8 rules out both.
        Host.Run(0.5f);
        Assert.Equal(8, value);

        player.SetToFirstFrame();
        Assert.Equal(3, value);
    }
}
