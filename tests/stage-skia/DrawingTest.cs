/*
 * Builds small SVG pictures, puts them on a stage and compares the pixels that come out. AddCamera
 * and AddSprite work in the world, where y points up, while Show adds a component to the canvas in
 * a centred rectangle. Shoot and AssertPixels then draw the stage, with rows counted from the top.
 */
namespace Staging.Skia.Tests;

/// <summary>A 200 x 200 screen, with a canvas and a world whose origins are in its middle.</summary>
public abstract class DrawingTest() : StageTest(new Screen(200, 200), new SkiaFonts())
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    protected static Picture Svg(string shapes, string root = "viewBox='0 0 100 100'") =>
        new("test.svg", $"<svg xmlns='http://www.w3.org/2000/svg' {root}>{shapes}</svg>");

    protected static Picture Square(string fill) => Svg($"<rect width='100' height='100' fill='{fill}'/>");

    /// <summary>
    /// Measures the distance in red, green and blue together and ignores opacity. The default
    /// allows about 5 of 255 levels in one channel.
    /// </summary>
    protected static void AssertColor(Color expected, Color actual, float tolerance = 0.02f) => Assert.True(
        Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)) <= tolerance,
        $"Expected #{expected.ToHex()}, drawn #{actual.ToHex()}.");

    /// <summary>
    /// A size of 100 is half the visible height, so one unit covers one pixel of the 200-pixel
    /// screen.
    /// </summary>
    protected static Camera AddCamera(int order = 0) =>
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 100, Order = order });

    protected static Sprite AddSprite(Picture picture, float x = 0, float y = 0)
    {
        var sprite = new SceneObject("Sprite").Add(new Sprite(picture));
        sprite.Transform.LocalPosition = new Vector2(x, y);
        return sprite;
    }

    protected T Show<T>(T component, float width = 100, float height = 100, SceneObject? parent = null) where T : Component
    {
        var owner = SceneObject.WithRectangle(typeof(T).Name, parent ?? Canvas);
        owner.Rectangle.SizeDelta = new Vector2(width, height);
        return owner.Add(component);
    }

    protected Screenshot Shoot(float scale = 1)
    {
        // Runs a frame first so that components added or changed since the last one are up to date
        // in the picture.
        Host.Step();
        return Stage.Screenshot(scale);
    }

    protected void AssertPixels(params (int X, int Y, Color Color)[] expected)
    {
        using var shot = Shoot();
        Assert.All(expected, pixel => AssertColor(pixel.Color, shot[pixel.X, pixel.Y]));
    }
}
