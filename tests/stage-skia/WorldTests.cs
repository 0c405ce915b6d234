/*
 * Renders small scenes through Skia and compares single pixels with expected colours. Each test
 * fills the stage with cameras, sprites, canvases or a skeleton, then draws it and reads the
 * result. World (0, 0) falls on pixel (100, 100) of a 200 by 200 picture, and pixel rows count
 * downwards while world y goes up.
 */
namespace Staging.Skia.Tests;

public sealed class WorldTests : DrawingTest
{
    [Fact]
    public void Sprites_are_drawn_by_order_and_under_every_canvas()
    {
        AddCamera();
        AddSprite(Square("#f00"), x: -25).Order = 1;
        AddSprite(Square("#0f0"), x: 25);
        var lifted = Show(new Canvas { OverridesOrder = true, Order = 1 });
        Show(new Image { Color = Color.White }, 10, 10, lifted.Owner);
        Show(new Image { Color = Blue }, 20, 20);

        // The sprites overlap at (100, 70), where Order 1 puts red on top although it was added
        // first. Blue covers that same red sprite at (92, 100), so a sprite's Order does not lift
        // it over a canvas.
        AssertPixels((100, 70, Red), (150, 70, Green), (92, 100, Blue), (100, 100, Color.White));
    }

    [Fact]
    public void A_camera_shows_its_view_inside_its_viewport_only()
    {
        var upperHalf = AddCamera(order: 1);
        (upperHalf.Viewport, upperHalf.Background) = (new Box(0, 0.5f, 1, 0.5f), Green);
        new SceneObject("Bars").Add(new Camera { ShowsWorld = false, Background = Blue });
        AddSprite(Square("#f00"), y: -100);

        // The view is halved to fit 100 rows, so the 100 unit sprite spans columns 75 to 124,
        // centred on the viewport's lower edge. Row 99 is still red, while row 100 belongs to the
        // other camera.
        AssertPixels((100, 70, Green), (76, 76, Red), (73, 90, Green), (100, 99, Red), (100, 100, Blue));
    }

    [Fact]
    public void A_debug_line_joins_its_world_points()
    {
        AddCamera();
        // World y 49.5 lies 50.5 pixels below the top, the middle of row 50. Row 150 would be
        // green if y were not turned over.
        Stage.World.DebugLines.Add(new Vector2(-50, 49.5f), new Vector2(0, 49.5f), Green, seconds: 1);

        AssertPixels((75, 50, Green), (125, 50, Color.Black), (75, 150, Color.Black));
    }

    [Fact]
    public void A_skeleton_shows_its_last_skins_and_tints_single_slots()
    {
        var data = SkeletonData.Parse(
            """
            {
              "bones": [{ "name": "root" }],
              "slots": [{ "name": "paint", "bone": "root" }, { "name": "wheel", "bone": "root" }],
              "skins": {
                "base": { "paint": "#fff", "wheel": { "picture": "#0f0", "x": 10, "y": 10, "scale": 0.2 } },
                "sport": { "wheel": { "picture": "#00f", "x": 40, "y": 10, "scale": 0.2 } }
              },
              "animations": {}
            }
            """,
            Square);
        AddCamera();
        var car = new SceneObject("Car").Add(new Skeleton(data));
        var skin = new Skin("worn");
        skin.Add(data.GetSkin("base"));
        car.Wear(skin);
        AssertPixels((120, 120, Green), (150, 120, Color.White), (90, 90, Color.Black));

        skin.Add(data.GetSkin("sport"));
        car.Wear(skin);
        car.SetSlotColor("paint", Red);
        // The sport wheel replaces the base one instead of joining it, so the paint, now red,
        // shows where the green wheel was.
        AssertPixels((120, 120, Red), (150, 120, Blue));
    }

    [Theory]
    [InlineData(0.37f)]
    [InlineData(0.5f)]
    [InlineData(1.31f)]
    public void A_scrolling_row_of_touching_tiles_shows_no_seams(float scale)
    {
        AddCamera();
        var tile = Svg("<rect width='33' height='50' fill='#f00'/>", "viewBox='0 0 33 50'");
        // The tiles reach from -148.5 to 181.5 and move 15 units left in all, so they cover the
        // view from -100 to 100 throughout. At scale 0.37 a tile is 12.21 pixels wide, which puts
        // its edges inside pixels, where blending would let the background through.
        var row = Enumerable.Range(-4, 10).Select(i => AddSprite(tile, x: 33 * i)).ToList();
        using var renderer = new SkiaRenderer();

        for (var frame = 0; frame < 60; frame++)
        {
            row.ForEach(sprite => sprite.Transform.Translate(new Vector2(-0.25f, 0)));
            using var shot = renderer.Screenshot(Stage, scale);
            Assert.All(Enumerable.Range(0, shot.Width), x => Assert.Equal(Red, shot[x, shot.Height / 2]));
        }
    }

    [Fact]
    public void Drawing_stays_inside_the_target_and_leaves_the_canvas_as_it_was()
    {
        AddCamera();
        AddSprite(Square("#f00"), x: -100, y: 100);
        using var renderer = new SkiaRenderer();
        using var bitmap = new SKBitmap(200, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Blue);

        renderer.Draw(Stage, canvas, SKRect.Create(50, 0, 100, 100));

        // The stage is drawn at half size from column 50, so the sprite centred on its top left
        // corner shows 25 red columns, 50 to 74. Columns 49 and 150 lie just outside the target
        // and must keep their blue.
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Red, SKColors.Black, SKColors.Blue],
            ((int[])[49, 50, 74, 75, 150]).Select(x => bitmap.GetPixel(x, 10)));
        Assert.Equal((1, SKMatrix.Identity), (canvas.SaveCount, canvas.TotalMatrix));
    }

    [Fact]
    public void A_screenshot_is_saved_as_a_png()
    {
        AddCamera().Background = Red;
        using var shot = Shoot(scale: 0.5f);

        shot.SavePng(Folder["shot.png"]);

        using var saved = SKBitmap.Decode(Folder["shot.png"]);
        Assert.Equal((100, 100, SKColors.Red), (saved.Width, saved.Height, saved.GetPixel(0, 0)));
    }
}
