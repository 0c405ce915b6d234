/*
 * Draws widgets and reads the pixels of a screenshot, to catch what their properties alone would
 * not show. Lit runs a frame itself before it looks, while BrightestX expects the caller to have
 * run the frames. Elements are placed around the middle at (500, 500), and in screenshots y grows
 * downwards.
 */
using Staging.Skia;

namespace RedlineGarage.Tests;

public sealed class DrawnWidgetTests : WidgetTest
{
    [Theory]
    [InlineData(false, 300, 700)]
    [InlineData(true, 700, 300)]
    public void The_flare_sweeps_across_a_sliced_image(bool isRightToLeft, int earlyX, int lateX)
    {
        var image = Place(800, 100).Add(new Image
        {
            Picture = WhitePicture(slice: "45 45 45 45"),
            Mode = EImageMode.Sliced,
            Color = new Color(0.2f, 0.2f, 0.2f),
            Material = new Material(EShader.Flare),
        });
        image.Owner.Add(new UiSlicedShaderSupport());
        image.Owner.Add(new UiFlareAnim { IsRightToLeft = isRightToLeft }).LaunchOnce(2);

        Host.Run(0.75f);
        // The image spans 100 to 900. After 0.75 of 2 the flare is at -0.5 + 2 * 0.375 = 0.25 of
        // the width, which is 300. Right to left mirrors it to 700.
        Assert.Equal(earlyX, BrightestX(), 20f);
        Host.Run(0.5f);
        Assert.Equal(lateX, BrightestX(), 20f);
    }

    [Fact]
    public void The_mesh_effect_measures_from_the_pivot_and_keeps_the_picture_coordinates()
    {
        var mesh = new Mesh();
        mesh.AddQuad(new Box(50, -20, 150, 40), new Box(0, 0, 0.5f, 0.5f));

        new UiSlicedShaderSupport().Modify(mesh);

        // X and Y keep the picture coordinates, Z and W hold the place in the mesh. The quad spans
        // x from 50 to 200, measured from the pivot at 0, so its left edge is at 50 / 200 = 0.25.
        // In y it spans -20 to 20, which already includes the pivot.
        Assert.Equal((new Vector4(0, 0, 0.25f, 0), new Vector4(0.5f, 0.5f, 1, 1)), (mesh.Vertices[0].Uv, mesh.Vertices[2].Uv));
    }

    [Theory]
    [InlineData(0, "....")]
    [InlineData(0.25f, "#...")]
    [InlineData(0.75f, "###.")]
    [InlineData(3, "####")]
    public void The_radial_bar_fills_clockwise_from_the_top(float progress, string quarters)
    {
        var filler = Place(400, 400).Add(new Image { Mode = EImageMode.FillRadial });

        filler.Owner.Add(new UiProgressBarRadial(filler)).Set(progress);

        // One point per quarter, clockwise from the top right, so the string fills from its left.
        // A progress of 3 counts as full.
        Assert.Equal(quarters, Lit((600, 400), (600, 600), (400, 600), (400, 400)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_mask_always_clips_but_culls_only_on_request(bool useCulling)
    {
        var mask = Place(200, 200).Add(new RectClipMaskNoCull(useCulling));
        var image = Place(400, 400, mask.Owner).Add(new Image());
        // The mask ends at x = 600 and the image at 700, so the second point is cut off by the
        // mask.
        Assert.Equal("#.", Lit((590, 500), (610, 500)));

        image.Rectangle.AnchoredPosition = new Vector2(350, 0);
        // The image now spans 650 to 1050, wholly outside the mask. Lit comes first in the tuple
        // because its frame has to run before IsCulled is read.
        Assert.Equal(("..", useCulling), (Lit((590, 500), (850, 500)), image.IsCulled));

        mask.IsEnabled = false;
        Assert.Equal("#", Lit((850, 500)));
    }

    [Theory]
    [InlineData(false, "#..")]
    [InlineData(true, "##.")]
    public void Nested_masks_combine_unless_a_canvas_with_its_own_order_lies_between(bool overridesOrder, string lit)
    {
        var outer = Place(200, 800).Add(new ClipMask());
        var between = Place(parent: outer.Owner).Add(new Canvas { OverridesOrder = overridesOrder });
        var inner = Place(800, 200, between.Owner).Add(new RectClipMaskNoCull());
        Place(900, 900, inner.Owner).Add(new Image());

        // The points lie in both masks, in the inner one alone and in the outer one alone. With a
        // canvas that overrides the order, the outer mask no longer cuts the second point.
        Assert.Equal(lit, Lit((500, 500), (800, 500), (500, 800)));
    }

    private string Lit(params (int X, int Y)[] points)
    {
        Host.Step();
        using var shot = Stage.Screenshot();
        return string.Concat(points.Select(point => shot[point.X, point.Y].R > 0.9f ? '#' : '.'));
    }

    private float BrightestX()
    {
        using var shot = Stage.Screenshot();
        var peak = Enumerable.Range(0, shot.Width).Max(x => shot[x, 500].R);
        // Averages the columns that share the peak, so a flat top yields its middle.
        return (float)Enumerable.Range(0, shot.Width).Where(x => shot[x, 500].R == peak).Average();
    }
}
