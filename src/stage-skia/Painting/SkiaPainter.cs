/*
 * Draws a stage's shapes, pictures, meshes and text on a Skia canvas. Paint stores the canvas and
 * the screen-to-surface matrix, starts a frame in the bakery and the tint cache, then has the
 * stage call back into the drawing methods, which combine their own matrix with the stored one. A
 * picture's path runs from its size on the surface, a Need, to a bake from the bakery, then
 * through the tint cache, and ends as a pixel copy or a filtered stretch. Drawing works only while
 * Paint or Rehearse holds a canvas.
 */
namespace Staging.Skia;

/// <summary>Turns the stage's drawing calls into Skia's, on whole pixels wherever the shape allows.</summary>
internal sealed class SkiaPainter : IPainter, IDisposable
{
    private readonly Bakery _bakery;
    private readonly MeshPainter _meshes;
    private readonly Paints _paints = new();
    private readonly TextCache _texts = new();
    private readonly TintCache _tints = new();
    private readonly Clipper _clipper = new();
    private SKCanvas? _canvas;
    /// <summary>
    /// Products of these matrices apply from left to right, so this one comes last, after any
    /// matrix that leads to the screen.
    /// </summary>
    private Matrix3x2 _screenToSurface;

    public SkiaPainter(Bakery bakery)
    {
        _bakery = bakery;
        _meshes = new MeshPainter(bakery, _paints);
    }

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No frame is being painted.");

    public void Paint(Stage stage, SKCanvas canvas, SKRect target)
    {
        // With a 960 by 540 screen on a 1920 by 1080 target both scales are 2. Screen Y points up,
        // so Y 0 lands on the target's bottom and Y 540 on its top.
        var scale = new Vector2(target.Width, target.Height) / stage.Screen.Size;
        _screenToSurface = new Matrix3x2(scale.X, 0, 0, -scale.Y, target.Left, target.Bottom);
        _canvas = canvas;
        // Collects finished bakes and trims old ones, so it has to precede the frame's first
        // picture.
        _bakery.BeginFrame(stage.Log, scale.Y);
        _tints.BeginFrame(isWorthwhile: canvas.Context is null);

        var saveCount = canvas.Save();
        try
        {
            // Both the clip and the target are in surface pixels, which holds only without a
            // matrix. Clearing respects the clip, so pixels outside the target survive.
            canvas.ResetMatrix();
            canvas.ClipRect(target);
            canvas.Clear(SKColors.Black);
            stage.Draw(this);
        }
        finally
        {
            // Runs even if the stage throws or leaves a clip open.
            _clipper.End(canvas);
            canvas.RestoreToCount(saveCount);
            _canvas = null;
        }
    }

    public void Rehearse(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        (_canvas, _screenToSurface) = (canvas, new Matrix3x2(1, 0, 0, -1, 0, canvas.DeviceClipBounds.Height));
        Rehearsal.Draw(this);
        _canvas = null;
        canvas.Flush();
    }

    /// <summary>
    /// Clips replace each other instead of nesting, and null just removes the current one.
    /// </summary>
    public void SetClip(Box? area, Vector2 softness = default)
    {
        _clipper.End(Canvas);
        if (area is { } box)
        {
            _clipper.Begin(Canvas, box.Transformed(_screenToSurface), softness * _screenToSurface.AxisScales());
        }
    }

    public void Fill(Box area, in Matrix3x2 toScreen, Color color)
    {
        var toSurface = toScreen * _screenToSurface;
        // The shorter side decides: a rule one unit thick at scale 0.5 covers half a pixel and
        // could miss every pixel centre.
        var shown = area.Transformed(toSurface);

        // Hard edges let neighbours meet without a seam, but would lose a hairline.
        var hasSmoothEdges = !toSurface.IsUpright() || MathF.Min(shown.Width, shown.Height) < 1;
        Canvas.SetMatrix(toSurface.ToSkia());
        Canvas.DrawRect(area.ToSkia(), _paints.Solid(color, hasSmoothEdges));
    }

    public void DrawPicture(Picture picture, Box area, in Matrix3x2 toScreen, Color tint) =>
        DrawPicture(picture, area, toScreen * _screenToSurface, tint, maySnap: true);

    /// <summary>
    /// Never copied, so it keeps fractions of a pixel in its position, and its bake comes from the
    /// size ladder.
    /// </summary>
    public void DrawLoosePicture(Picture picture, Box area, in Matrix3x2 toScreen, Color tint) =>
        DrawPicture(picture, area, toScreen * _screenToSurface, tint, maySnap: false);

    public void DrawSliced(Picture picture, Box area, float borderScale, in Matrix3x2 toScreen, Color tint)
    {
        var toSurface = toScreen * _screenToSurface;
        // The bake's size follows from the borders, not from the area, which only stretches the
        // middle.
        var need = new Need(picture.Size * borderScale * toSurface.AxisScales(), toSurface.IsUpright());
        if (BakeFor(picture, need, tint) is not { } bake)
        {
            return;
        }

        // Skia keeps borders at one unit per pixel of the image, so the area is measured in those.
        var pixelsPerUnit = bake.Size.ToVector() / picture.Size;
        // For a picture 40 wide with an 80 pixel bake, an area of 200 and a border scale of 2,
        // this gives 200. A border of 10 units fills 20 of those, and so 20 units of the area.
        var size = area.Size * pixelsPerUnit / borderScale;
        var place = need.IsCopyOf(bake) ? area.Transformed(toSurface).Snapped() : new Box(Vector2.Zero, size);
        Canvas.SetMatrix(need.IsCopyOf(bake) ? SKMatrix.Identity : ImageToSurface(size, area, toSurface));
        var middle = MiddleOf(picture.Border, pixelsPerUnit, bake.Size);
        (var image, tint) = _tints.Apply(bake, tint, _paints);
        Canvas.DrawImageNinePatch(image, middle, place.ToSkia(), SKFilterMode.Linear, _paints.Tinted(tint));
    }

    public void DrawMesh(Mesh mesh, Picture? picture, Material? material, in Matrix3x2 toScreen, Color tint) =>
        _meshes.Draw(Canvas, mesh.Vertices, picture, material, toScreen * _screenToSurface, tint);

    public void DrawText(ReadOnlySpan<char> text, Font font, Vector2 origin, in Matrix3x2 toScreen, Color color)
    {
        var scale = font.Size / Typeface.SIZE;
        // Text is laid out at one fixed size and scaled here, so cached pieces serve every font
        // size. The negative scale turns Skia's downward Y back up.
        Canvas.SetMatrix((new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y) * toScreen * _screenToSurface).ToSkia());
        _texts.Draw(Canvas, text, font, _paints.Solid(color, hasSmoothEdges: true));
    }

    public void DrawLine(Vector2 from, Vector2 to, Color color)
    {
        Canvas.SetMatrix(_screenToSurface.ToSkia());
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, _paints.Solid(color, hasSmoothEdges: true));
    }

    /// <summary>
    /// The bakery was handed in and is left to its owner.
    /// </summary>
    public void Dispose()
    {
        _meshes.Dispose();
        _paints.Dispose();
        _texts.Dispose();
        _tints.Dispose();
        _clipper.Dispose();
    }

    /// <summary>Lays an image, whose Y points down, over an area, whose Y points up.</summary>
    private static SKMatrix ImageToSurface(Vector2 imageSize, Box area, in Matrix3x2 toSurface) =>
        (new Matrix3x2(area.Width / imageSize.X, 0, 0, -area.Height / imageSize.Y, area.X, area.MaxY) * toSurface).ToSkia();

    private static SKRectI MiddleOf(Border border, Vector2 pixelsPerUnit, SKSizeI size)
    {
        var (left, right) = Between(border.Left * pixelsPerUnit.X, border.Right * pixelsPerUnit.X, size.Width);
        var (top, bottom) = Between(border.Top * pixelsPerUnit.Y, border.Bottom * pixelsPerUnit.Y, size.Height);
        return new SKRectI(left, top, right, bottom);

        // However small the image, a pixel is left to stretch.
        static (int From, int To) Between(float first, float last, int length)
        {
            // At length 3 with borders of 2 and 2, this yields 2 to 3, so the borders give way to
            // the middle.
            var from = Math.Min((int)MathF.Round(first), length - 1);
            return (from, Math.Max(length - (int)MathF.Round(last), from + 1));
        }
    }

    private void DrawPicture(Picture picture, Box area, in Matrix3x2 toSurface, Color tint, bool maySnap)
    {
        var isUpright = toSurface.IsUpright();
        // Turned pictures are never copied, since a copy ignores the matrix.
        var need = new Need(area.Size * toSurface.AxisScales(), maySnap && isUpright);
        if (BakeFor(picture, need, tint) is not { } bake)
        {
            return;
        }

        (var image, tint) = _tints.Apply(bake, tint, _paints);
        if (need.IsCopyOf(bake))
        {
            // Measuring from the centre shares out the rounding: 10.3 pixels get a bake of 11,
            // which overhangs by 0.35 on each side before snapping.
            var corner = (Vector2.Transform(area.Center, toSurface) - bake.Size.ToVector() / 2).Snapped();
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, corner.X, corner.Y, Sampling.Copy, _paints.Tinted(tint));
        }
        else
        {
            Canvas.SetMatrix(ImageToSurface(bake.Size.ToVector(), area, toSurface));
            Canvas.DrawImage(image, 0, 0, Sampling.Smooth, _paints.Tinted(tint, hasSmoothEdges: !isUpright && bake.IsOpaque));
        }
    }

    /// <summary>
    /// An invisible or empty picture never reaches the bakery, so it is neither parsed nor counted
    /// as used.
    /// </summary>
    private Bake? BakeFor(Picture picture, Need need, Color tint) =>
        tint.A > 0 && need.Shown is { X: > 0, Y: > 0 } ? _bakery.Get(picture, need) : null;
}
