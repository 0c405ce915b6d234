namespace Staging.Skia;

/// <summary>Draws a stage on an OpenGL or raster surface. Use it from one thread; it runs its own workers.</summary>
public sealed class SkiaRenderer : IDisposable
{
    public const long DEFAULT_BAKE_BUDGET = 160 << 20;

    private readonly Bakery _bakery;
    private readonly SkiaPainter _painter;

    /// <param name="waitsForBakes">
    /// Makes every frame final and repeatable, at the price of slow ones. Otherwise a picture that changes size is
    /// stretched from an older bake until a worker has made the new one.
    /// </param>
    /// <param name="bakeBudget">
    /// Bytes of baked pixels above which those longest out of sight are dropped. A surface smaller than the virtual screen
    /// gets its share by area, down to a quarter.
    /// </param>
    public SkiaRenderer(bool waitsForBakes = false, long bakeBudget = DEFAULT_BAKE_BUDGET)
    {
        _bakery = new Bakery(bakeBudget, waitsForBakes);
        _painter = new SkiaPainter(_bakery);
    }

    /// <summary>How often a picture has been turned into pixels so far.</summary>
    public int BakeCount => _bakery.BakeCount;

    public long BakedBytes => _bakery.Bytes;

    /// <summary>Paints the whole virtual screen over <paramref name="target"/>, given in pixels of the surface.</summary>
    public void Draw(Stage stage, SKCanvas canvas, SKRect target)
    {
        if (target is { Width: > 0, Height: > 0 })
        {
            _painter.Paint(stage, canvas, target);
        }
    }

    /// <summary>
    /// Scribbles on a canvas that nobody sees yet. The first drawing of each kind compiles code and shaders, which would
    /// otherwise hold up a frame of play.
    /// </summary>
    public void Rehearse(SKCanvas canvas) => _painter.Rehearse(canvas);

    /// <summary>
    /// Parses pictures on worker threads in the order given, and bakes as many as memory allows. Nobody has to wait for
    /// the task: a picture that is drawn before its turn is prepared on the spot.
    /// </summary>
    /// <param name="pictures">Most urgent first.</param>
    /// <param name="scale">Surface pixels per screen pixel. Needed only before the first frame, which reveals it.</param>
    public Task Preload(IEnumerable<Picture> pictures, float? scale = null) => _bakery.Preload(pictures, scale);

    /// <summary>Completes when the workers have caught up. The next frame shows their results.</summary>
    public Task WhenIdle() => _bakery.WhenIdle();

    /// <summary>Draws one frame into memory, at <paramref name="scale"/> pixels per screen pixel.</summary>
    public Screenshot Screenshot(Stage stage, float scale = 1)
    {
        var size = Vector2.Max(Vector2.Round(stage.Screen.Size * scale), Vector2.One);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        Draw(stage, canvas, SKRect.Create(size.X, size.Y));
        return new Screenshot(bitmap);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _bakery.Dispose();
    }
}
