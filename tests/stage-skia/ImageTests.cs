/*
 * Checks the pixels drawn for Image, its fill and slice modes, the flare material and ClipMask.
 * Tests place components with Show, by default as a 100 x 100 rectangle that covers pixels 50 to
 * 149 both ways, and sample points on either side of an expected edge. Components shown later are
 * drawn over earlier ones, so a coloured background goes in first.
 */
namespace Staging.Skia.Tests;

public sealed class ImageTests : DrawingTest
{
    private static readonly Color _black = Color.Black, _white = Color.White;

    /// <summary>
    /// The slice borders enclose the blue part: 10 units on the left, right and bottom, and 4 at
    /// the top. The uneven top shows up any mix-up of the sides.
    /// </summary>
    private static Picture Frame => Svg(
        "<rect width='30' height='30' fill='#f00'/><rect x='10' y='4' width='10' height='16' fill='#00f'/>",
        "viewBox='0 0 30 30' data-slice='10 4 10 10'");

    [Fact]
    public void A_tint_multiplies_colour_and_opacity()
    {
        Show(new Image { Color = Blue }, 200, 200);
        Show(new Image { Picture = Square("#ff8000"), Color = new Color(0.5f, 1, 1, 0.5f) });

        // The tint turns the orange into (0.5, 0.5, 0) at half opacity. Half of that plus half of
        // the blue behind it gives (0.25, 0.25, 0.5).
        AssertPixels((100, 100, new Color(0.25f, 0.25f, 0.5f)), (10, 10, Blue));
    }

    [Theory]
    [InlineData(0, 75, 75)]
    [InlineData(180, 125, 125)]
    public void The_view_box_fills_the_rectangle_the_right_way_up(float degrees, int x, int y)
    {
        // The view box starts away from zero and is twice as high as wide, so the test fails if
        // its origin is ignored or its proportions are kept instead of stretched to the square.
        var topLeftQuarter = Svg("<rect x='-30' y='-500' width='10' height='20' fill='#f00'/>", "viewBox='-30 -500 20 40'");
        Show(new Image { Picture = topLeftQuarter }).Transform.LocalRotation = degrees;

        AssertPixels((x, y, Red), (200 - x, y, _black), (x, 200 - y, _black));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Slicing_stretches_the_middle_and_keeps_the_borders(bool asMesh)
    {
        var material = asMesh ? new Material(EShader.Plain) : null;
        Show(new Image { Picture = Frame, Mode = EImageMode.Sliced, BorderScale = 2, Material = material }, 180, 100);

        // The rectangle spans x 10 to 190 and y 50 to 150. BorderScale doubles the borders to 20
        // pixels at the left, right and bottom and 8 at the top, so blue must run from x 30 to 170
        // and from y 58 to 130.
        AssertPixels(
            (9, 100, _black), (10, 100, Red), (27, 100, Red), (34, 100, Blue), (165, 100, Blue), (172, 100, Red),
            (100, 56, Red), (100, 60, Blue), (100, 127, Blue), (100, 132, Red), (100, 150, _black));
    }

    [Fact]
    public void A_radial_fill_uncovers_the_picture_clockwise_from_the_top()
    {
        var picture = Svg("<rect width='100' height='50' fill='#f00'/><rect y='50' width='100' height='50' fill='#0f0'/>");
        Show(new Image { Picture = picture, Mode = EImageMode.FillRadial, FillAmount = 0.375f });

        // 0.375 of a turn is 135 degrees. The point (140, 110) lies at about 104 degrees and is
        // uncovered, while (110, 140) lies at about 166 and is not.
        AssertPixels((125, 75, Red), (140, 110, Green), (110, 140, _black), (75, 125, _black), (75, 75, _black));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.3f, 30)]
    public void A_bar_without_a_picture_fills_from_the_left(float amount, int width)
    {
        Show(new Image { Mode = EImageMode.FillRight, FillAmount = amount, Color = Green });

        using var shot = Shoot();
        // Exact equality leaves no room for a half-covered column at the end: 0.3 of 100 pixels is
        // precisely columns 50 to 79, and an amount of 0 lights none.
        Assert.Equal(Enumerable.Range(50, width), Enumerable.Range(0, 200).Where(x => shot[x, 100] == Green));
    }

    [Fact]
    public void The_flare_is_a_slanted_band_that_lights_only_the_picture()
    {
        var material = new Material(EShader.Flare);
        var holed = Svg("<path d='M0 0H100V100H0ZM40 30H60V40H40Z' fill='#f00' fill-rule='evenodd'/>");
        Show(new Image { Color = Blue }, 200, 200);
        Show(new Image { Picture = holed, Material = material });
        AssertPixels((51, 148, Red), (100, 100, Red));

        material.SetFloat(Material.IdOf(Material.FLARE_POSITION), 0.5f);
        // The last point lies in the hole, which covers x 90 to 110 and y 80 to 90. The band
        // passes over it, yet the blue behind must stay unlit.
        AssertPixels((60, 100, Red), (140, 100, Red), (104, 85, Blue));
        using var shot = Shoot();
        // The band is further right near the top than near the bottom, which proves its slant.
        Assert.InRange(BrightestX(shot, 52), 110, 120);
        Assert.InRange(BrightestX(shot, 147), 80, 90);
    }

    [Fact]
    public void A_modifier_moves_the_flare_without_moving_the_picture()
    {
        var material = new Material(EShader.Flare);
        material.SetFloat(Material.IdOf(Material.FLARE_POSITION), 0.25f);
        Show(new Image { Picture = Square("#f00"), Material = material }).Owner.Add(new MirroredMaterial());

        using var shot = Shoot();
        // Position 0.25 would put the band at x = 75 in the middle row. Mirroring moves it to 125.
        Assert.InRange(BrightestX(shot, 100), 123, 127);
    }

    [Fact]
    public void A_mask_clips_what_is_below_it_and_nothing_after_it()
    {
        // The mask covers x 50 to 150 and y 70 to 130. The red image is its child and gets
        // clipped. The green strip is a sibling added later and must reach the top of the screen.
        var mask = Show(new ClipMask(), 100, 60);
        Show(new Image { Picture = Square("#f00") }, 200, 200, mask.Owner);
        Show(new Image { Color = Green }, 10, 200);

        AssertPixels((50, 70, Red), (149, 129, Red), (49, 100, _black), (150, 100, _black), (70, 69, _black), (100, 5, Green));
    }

    [Fact]
    public void A_soft_mask_fades_its_content_into_what_is_behind()
    {
        Show(new Image { Color = Blue }, 200, 200);
        var mask = Show(new ClipMask { Softness = (20, 40) });
        Show(new Image { Color = _white }, 200, 200, mask.Owner);

        using var shot = Shoot();
        AssertColor(_white, shot[100, 100]);
        AssertColor(Blue, shot[49, 100]);
        // Each point is halfway through its fade: 10 of 20 pixels in from the left or right edge,
        // 20 of 40 in from the top or bottom.
        Assert.All(
            [shot[60, 100], shot[139, 100], shot[100, 70], shot[100, 129]],
            half => AssertColor(new(0.5f, 0.5f, 1), half, 0.05f));
    }

    [Fact]
    public void A_broken_picture_is_reported_once_and_skipped()
    {
        Show(new Image { Picture = Svg("<g><rect") });
        Show(new Image { Color = Green }, 10, 10);
        using var renderer = new SkiaRenderer();

        renderer.Screenshot(Stage).Dispose();
        // The second shot from the same renderer shows that the error is not logged once per
        // frame.
        using var shot = renderer.Screenshot(Stage);

        AssertColor(Green, shot[100, 100]);
        AssertColor(_black, shot[70, 70]);
        var entry = Assert.Single(Host.Log);
        Assert.Equal(ELogKind.Error, entry.Kind);
        Assert.Contains("test.svg", entry.Message);
    }

    /// <summary>
    /// Meant for red pictures: they have no green of their own, so the greenest column is where the
    /// flare is strongest.
    /// </summary>
    private static int BrightestX(Screenshot shot, int y) => Enumerable.Range(50, 100).MaxBy(x => shot[x, y].G);

    private sealed class MirroredMaterial : MeshModifier
    {
        public override void Modify(Mesh mesh)
        {
            foreach (ref var vertex in mesh.Vertices)
            {
                // Changes the vertex in place through the ref. Only Z is mirrored, and the picture
                // itself does not move.
                vertex.Uv = vertex.Uv with { Z = 1 - vertex.Uv.Z };
            }
        }
    }
}
