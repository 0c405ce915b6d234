/*
 * Checks when SkiaRenderer bakes pictures into bitmaps, how it keeps within its byte budget and
 * that the pixels stay right meanwhile. Draw renders a number of frames and lets the background
 * workers finish after each, so the bake counts do not depend on the speed of the machine. With
 * the camera from the constructor one world unit is one pixel at scale 1, so a 100 x 100 picture
 * takes 100 * 100 * 4 = 40,000 bytes and ten of them fill BUDGET.
 */
namespace Staging.Skia.Tests;

public sealed class BakingTests : DrawingTest
{
    private const long BUDGET = 400_000;

    private readonly SkiaRenderer _renderer = new(bakeBudget: BUDGET);

    public BakingTests() => AddCamera();

    private static Picture LeftHalf => Svg("<rect width='50' height='100' fill='#fff'/>");

    public override void Dispose()
    {
        _renderer.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_picture_at_two_sizes_is_baked_once_for_each_and_is_sharp_at_both()
    {
        var picture = LeftHalf;
        AddSprite(picture, y: 50);
        // The white edge of this sprite falls at x = 100.3, between two pixels. The asserts still
        // want pure white at 99 and pure black at 100, so a blended edge column would fail.
        AddSprite(picture, x: 0.3f, y: -50).Transform.LocalScale = new Vector2(0.62f);

        Draw(frames: 30);

        using var shot = _renderer.Screenshot(Stage);
        Assert.All([50, 150], y => Assert.Equal((Color.White, Color.Black), (shot[99, y], shot[100, y])));
        Assert.Equal(2, _renderer.BakeCount);
    }

    [Fact]
    public void An_animated_scale_gets_by_with_a_few_bakes()
    {
        var sprite = AddSprite(LeftHalf);

        Draw(frames: 100, Pulse);
        var afterTwoPulses = _renderer.BakeCount;
        // The scale runs from 0.2 to 1.18 every 50 frames. The first 100 frames cover two rounds,
        // and six more must get by with the bakes already made.
        Draw(frames: 300, Pulse);

        Assert.InRange(afterTwoPulses, 2, 8);
        Assert.Equal(afterTwoPulses, _renderer.BakeCount);

        void Pulse(int frame) => sprite.Transform.LocalScale = new Vector2(0.2f + frame % 50 / 50f);
    }

    [Fact]
    public void Resizing_bakes_little_on_the_way_and_ends_sharp()
    {
        AddSprite(LeftHalf);
        // The surface grows one pixel a frame from 100 to 239, which is 140 sizes for at most five
        // bakes in total.
        for (var size = 100; size < 240; size++)
        {
            Draw(frames: 1, scale: size / 200f);
        }

        // Holding the final size for some frames gives the renderer the chance to bake for it. The
        // surface is then 240 pixels wide, which puts the edge at 120.
        Draw(frames: 20, scale: 1.2f);

        using var shot = _renderer.Screenshot(Stage, 1.2f);
        Assert.Equal((Color.White, Color.Black), (shot[119, 120], shot[120, 120]));
        Assert.InRange(_renderer.BakeCount, 2, 5);
    }

    [Fact]
    public void Bakes_out_of_sight_give_way_and_come_back_when_needed()
    {
        // The pictures look alike but are separate objects, so each needs a bake of its own.
        // Thirty would take 1,200,000 bytes, three times the budget.
        var pictures = Enumerable.Range(0, 30).Select(_ => Square("#f00")).ToArray();
        var sprite = AddSprite(pictures[0]);

        // Frames 30 and 31 come back to pictures 0 and 1, long after later ones have claimed the
        // room.
        Draw(frames: 32, frame => sprite.Picture = pictures[frame % pictures.Length]);

        using var shot = _renderer.Screenshot(Stage);
        Assert.Equal(Red, shot[100, 100]);
        Assert.InRange(_renderer.BakedBytes, 1, BUDGET);
    }

    [Fact]
    public void Preloaded_pictures_are_not_baked_again_and_the_rest_still_draw()
    {
        var pictures = Enumerable.Range(0, 30).Select(_ => Square("#0f0")).ToArray();
        var sprite = AddSprite(pictures[0]);
        _renderer.Preload(pictures[..1], scale: 1);
        WaitForWorkers();
        Assert.Equal(100 * 100 * 4, _renderer.BakedBytes);

        Draw(frames: 1);
        Assert.Equal(1, _renderer.BakeCount);

        // Deliberately not followed by a wait: the loop draws while workers may still be baking,
        // and pictures that find no room in the budget must appear as well.
        _renderer.Preload(pictures);
        foreach (var picture in pictures.Reverse())
        {
            sprite.Picture = picture;
            using var shot = _renderer.Screenshot(Stage);
            Assert.Equal(Green, shot[100, 100]);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void As_many_pictures_are_preloaded_on_a_small_surface_as_on_a_large_one(float scale)
    {
        _renderer.Preload(Enumerable.Range(0, 30).Select(_ => Square("#0f0")), scale);
        WaitForWorkers();

        // Up to three workers may each find room for the last one.
        Assert.InRange(_renderer.BakedBytes / (100 * scale * 100 * scale * 4), 8, 10);
    }

    [Fact]
    public void A_rehearsal_leaves_no_trace_in_the_frames_after_it()
    {
        AddSprite(LeftHalf);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(200, 200));

        _renderer.Rehearse(surface.Canvas);

        using var shot = _renderer.Screenshot(Stage);
        Assert.True(surface.Canvas.TotalMatrix.IsIdentity);
        Assert.Equal((Color.White, Color.Black), (shot[99, 100], shot[100, 100]));
        Assert.Empty(Host.Log);
    }

    [Fact]
    public void A_lasting_tint_looks_the_same_and_still_follows_changes()
    {
        var sprite = AddSprite(LeftHalf);
        foreach (var (tint, expected) in new[] { (Red, Red), (Red.WithAlpha(0.5f), new Color(0.5f, 0, 0)), (Blue, Blue) })
        {
            sprite.Color = tint;
            // Keeps each tint long enough to count as lasting, so that the next colour tests
            // whether anything prepared for the old one is dropped.
            Draw(frames: 150);

            using var shot = _renderer.Screenshot(Stage);
            AssertColor(expected, shot[75, 100]);
            AssertColor(Color.Black, shot[125, 100]);
        }
    }

    /// <summary>
    /// The callback gets the frame's index, starting from 0 in each call, and runs before the frame
    /// is drawn.
    /// </summary>
    private void Draw(int frames, Action<int>? before = null, float scale = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            before?.Invoke(frame);
            _renderer.Screenshot(Stage, scale).Dispose();
            WaitForWorkers();
        }
    }

    private void WaitForWorkers() => _renderer.WhenIdle().Wait();
}
