/*
 * Checks what the camera shows: the order and culling of sprites, the mapping between world and
 * screen, and that a running scene draws without allocating. Sprite puts a named picture into the
 * world, and the strokes carry that name, so the tests can tell who was drawn and when.
 */
namespace Staging.Tests;

public sealed class WorldViewTests : WorldTest
{
    [Fact]
    public void Sprites_are_drawn_by_order_and_only_when_in_view()
    {
        var top = Sprite("top", order: 1);
        Sprite("first");
        Sprite("second");
        Sprite("far").Transform.Position = new Vector2(600, 0);
        // Top was made first but has the higher order, so it comes last; equal orders keep the
        // order of creation.
        Assert.Equal(["first", "second", "top"], Draw().Select(stroke => stroke.What));

        top.Order = -1;
        Assert.Equal("top", Draw()[0].What);
    }

    [Fact]
    public void A_camera_maps_its_view_onto_its_viewport_and_back()
    {
        (Camera.Viewport, Camera.OrthographicSize) = (new Box(0, 0.5f, 1, 0.5f), 48);
        Camera.Transform.Position = new Vector2(10, 0);
        Sprite("thing");

        var stroke = Assert.Single(Draw());

        // The viewport is 960 pixels high and shows 2 * 48 units, so a unit is 10 pixels. The
        // sprite lies 10 units left of the camera, which puts its center at 540 - 100 = 440, and
        // at 1440 halfway up the top half.
        Near.Equal(new Box(340, 1340, 200, 200), stroke.OnScreen);
        Assert.Equal(new Box(0, 960, 1080, 960), stroke.Clip);
        Near.Equal(Vector2.Zero, Camera.ToWorld(stroke.OnScreen.Center));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var skeleton = new SceneObject("Cart").Add(new Skeleton(SkeletonTests.Parse(SkeletonTests.CART)));
        skeleton.Wear(skeleton.Data.GetSkin("base"));
        skeleton.Loop(0, "roll");
        var emitter = skeleton.Owner.Add(new ParticleEmitter(Make.Picture("coin"), new ParticleSettings()));
        var mask = Make.Panel(Canvas, 0, 0, 500, 500).Add(new ClipMask());
        var label = Make.Panel(mask.Owner, 0, 0, 90, 90).Add(new Label { Text = "<color=red>a</color> b" });
        var dial = Make.Panel(mask.Owner, 0, 0, 90, 90).Add(new Image { Mode = EImageMode.FillRadial });
        var clip = new Clip("fill", 1) { Loops = true, Channels = { { new Curve((0, 0), (1, 1)), x => dial.FillAmount = x } } };
        dial.Owner.Add(new ClipPlayer(clip)).Play();
        new Tween(Step.MoveY(label.Rectangle, 100, 1)) { Loops = true }.Restart();
        Wait.Seconds(1000).Forget();
        // Keeping strokes would allocate and spoil the measurement.
        var painter = new RecordingPainter(isRecording: false);
        // A first round lets buffers grow and methods be compiled, so that the second shows just
        // what a steady frame costs.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing because nothing was drawn.
        Assert.True(painter.Calls > 0);

        void RunFrames()
        {
            // Restarted in each round, so the cost of starting a burst and an animation is
            // measured too.
            emitter.Play();
            skeleton.PlayOnce(1, "squat");
            for (var i = 0; i < 50; i++)
            {
                Host.Step();
                Stage.Draw(painter);
            }
        }
    }

    private static Sprite Sprite(string name, int order = 0) =>
        new SceneObject(name).Add(new Sprite(Make.Picture(name)) { Order = order });
}
