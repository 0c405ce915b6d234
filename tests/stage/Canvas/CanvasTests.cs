/*
 * Checks in which order canvases draw their graphics, which of them a pointer position hits, and
 * how masks, culling and image meshes shape the result. Target makes overlapping images named
 * after their pictures, so Drawn and Hits can report plain names, one from the painter's record
 * and the other from a raycast. Drawn lists the rearmost graphic first and Hits the frontmost
 * first.
 */
namespace Staging.Tests;

public sealed class CanvasTests : StageTest
{
    [Fact]
    public void Drawing_goes_back_to_front_and_hits_front_to_back()
    {
        var lifted = Target("lifted", Canvas);
        lifted.Add(new Canvas { OverridesOrder = true, Order = 1 });
        // A nested canvas is not covered by the raycaster of the canvas around it, so without this
        // one it would be drawn but never hit.
        lifted.Add(new Raycaster());
        var first = Target("first", Canvas);
        Target("child", first);
        Target("second", Canvas);
        Assert.Equal(["first", "child", "second", "lifted"], Drawn());

        first.MoveToFront();
        // Moving first behind no sibling takes its child along: the drawing order becomes second,
        // first, child, lifted, and hits are its reverse.
        Assert.Equal(["lifted", "child", "first", "second"], Hits(50, 50));
    }

    [Fact]
    public void An_inner_canvas_needs_its_own_raycaster_and_hides_everything_when_disabled()
    {
        var inner = Make.Panel(Canvas, 0, 0, 100, 100).Add(new Canvas());
        Target("item", inner.Owner);
        Assert.Equal(["item"], Drawn());
        Assert.Empty(Hits(50, 50));

        inner.Owner.Add(new Raycaster());
        Assert.Equal(["item"], Hits(50, 50));

        inner.IsEnabled = false;
        // The item is not handed to the outer canvas when its own is disabled; it disappears from
        // drawing and hits alike.
        Assert.Empty(Drawn());
        Assert.Empty(Hits(50, 50));
    }

    [Fact]
    public void Nested_masks_confine_drawing_and_hits_to_their_overlap_in_screen_pixels()
    {
        var canvas = SceneObject.WithRectangle("Doubled");
        // Half the screen size as reference makes one canvas unit two pixels.
        canvas.Add(new Canvas { ReferenceSize = Stage.Screen.Size / 2 });
        canvas.Add(new Raycaster());
        var outer = Make.Panel(canvas, 0, 0, 60, 100).Add(new ClipMask());
        var inner = Make.Panel(outer.Owner, 0, 0, 100, 40).Add(new ClipMask());
        Target("item", inner.Owner);
        Host.Step();

        // The masks share 60 by 40 units, which is 120 by 80 pixels. The points below lie inside,
        // right of the outer mask and above the inner one.
        Assert.Equal(new Box(0, 0, 120, 80), Assert.Single(RecordingPainter.Record(Stage)).Clip);
        Assert.Equal(["item"], Hits(110, 70));
        Assert.Empty(Hits(130, 70));
        Assert.Empty(Hits(110, 90));

        outer.IsEnabled = inner.IsEnabled = false;
        Assert.Null(Assert.Single(RecordingPainter.Record(Stage)).Clip);
        Assert.Equal(["item"], Hits(130, 90));
    }

    [Fact]
    public void A_graphic_scrolled_out_of_its_mask_is_culled_until_it_returns()
    {
        var item = Target("item", Make.Panel(Canvas, 0, 0, 100, 100).Add(new ClipMask()).Owner);

        item.Rectangle.AnchoredPosition = new Vector2(0, 150);
        Host.Step();
        Assert.True(item.Get<Image>().IsCulled);

        // A culled graphic must still be checked against its mask on later frames, or it would
        // stay hidden here.
        item.Rectangle.AnchoredPosition = new Vector2(0, 50);
        Host.Step();
        Assert.Equal(["item"], Drawn());
    }

    [Theory]
    [InlineData(EImageMode.FillRight, 0.3f)]
    [InlineData(EImageMode.FillRadial, 0)]
    [InlineData(EImageMode.FillRadial, 0.375f)]
    [InlineData(EImageMode.FillRadial, 1)]
    [InlineData(EImageMode.Sliced, 1)]
    public void An_images_triangles_cover_its_filled_share(EImageMode mode, float share)
    {
        var picture = new Picture("frame", "<svg viewBox='0 0 100 100' data-slice='40 40 40 40'/>");
        var image = Make.Panel(Canvas, 0, 0, 200, 50).Add(new Image { Picture = picture, Mode = mode });
        // Builds the mesh before the share changes, so a mesh that was kept and not rebuilt would
        // fail the check.
        _ = image.Mesh;

        image.FillAmount = share;

        var corners = image.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3);
        // Half the cross product of two edges is a triangle's area. A share of 0.375 must give
        // 3750 of the 10000 square units; taking absolute values makes overlapping or flipped
        // triangles count as too much.
        Near.Equal(200 * 50 * share, corners.Sum(t => MathF.Abs(Vector2.Cross(t[1] - t[0], t[2] - t[0])) / 2));
    }

    [Fact]
    public void A_failing_mesh_modifier_is_logged_and_the_frame_is_still_drawn()
    {
        Target("item", Canvas).Add(new BrokenModifier());

        // An image with a mesh modifier is recorded as a mesh, not under its picture's name.
        Assert.Equal(["mesh"], Drawn());
        Assert.Single(Host.Exceptions);
    }

    private static SceneObject Target(string name, SceneObject parent) =>
        Make.Panel(parent, 0, 0, 100, 100).Add(new Image { Picture = Make.Picture(name), CatchesPointer = true }).Owner;

    private IEnumerable<string> Drawn() => RecordingPainter.Record(Stage).Select(stroke => stroke.What);

    /// <summary>
    /// Each hit must be an Image with a picture, as made by Target; the cast fails for other
    /// graphics.
    /// </summary>
    private IEnumerable<string> Hits(float x, float y)
    {
        List<Graphic> hits = [];
        Stage.Canvases.Raycast(new Vector2(x, y), hits);
        return hits.Select(hit => ((Image)hit).Picture!.Name);
    }

    private sealed class BrokenModifier : MeshModifier
    {
        public override void Modify(Mesh mesh) => throw new InvalidOperationException();
    }
}
