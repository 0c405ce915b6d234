/*
 * Limits what is drawn between Begin and End to a pixel-aligned box, optionally with fading edges.
 * Begin saves the canvas state and End restores it, so both need the same canvas, and one instance
 * handles one area at a time.
 */
namespace Staging.Skia;

/// <summary>Confines drawing to an area. For soft edges it goes to a layer, whose rim is rubbed out at the end.</summary>
internal sealed class Clipper : IDisposable
{
    /// <summary>
    /// DstOut removes what is already there by the source's opacity: black wipes it out,
    /// transparent leaves it.
    /// </summary>
    private readonly SKPaint _eraser = new() { BlendMode = SKBlendMode.DstOut };
    private Box _area;
    private Vector2 _softness;
    private int? _saveCount;

    public Clipper()
    {
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(1, 0), [SKColors.Black, SKColors.Empty], SKShaderTileMode.Clamp);
        _eraser.Shader = fade;
    }

    /// <summary>Both measures are in pixels of the surface.</summary>
    public void Begin(SKCanvas canvas, Box area, Vector2 softness)
    {
        _area = area.Snapped();
        // At most half the size, so opposite fades meet but do not overlap: a width of 100 limits
        // 80 to 50.
        _softness = Vector2.Clamp(softness, Vector2.Zero, _area.Size / 2);
        _saveCount = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(_area.ToSkia());
        if (_softness != Vector2.Zero)
        {
            canvas.SaveLayer();
        }
    }

    public void End(SKCanvas canvas)
    {
        if (_saveCount is not { } saveCount)
        {
            return;
        }

        RubOut(canvas, _area.Min, inwards: new(_softness.X, 0), along: new(0, _area.Height));
        RubOut(canvas, _area.Max, inwards: new(-_softness.X, 0), along: new(0, -_area.Height));
        RubOut(canvas, _area.Min, inwards: new(0, _softness.Y), along: new(_area.Width, 0));
        RubOut(canvas, _area.Max, inwards: new(0, -_softness.Y), along: new(-_area.Width, 0));
        // Undoes the matrix, the clip and, if there is one, the layer, which is blended onto the
        // canvas here.
        canvas.RestoreToCount(saveCount);
        _saveCount = null;
    }

    public void Dispose() => _eraser.Dispose();

    private void RubOut(SKCanvas canvas, Vector2 corner, Vector2 inwards, Vector2 along)
    {
        if (inwards != Vector2.Zero)
        {
            // Maps the unit square onto the rim: x = 0 lies on the edge, where the gradient erases
            // fully, and x = 1 at the fade's inner end.
            canvas.SetMatrix(new Matrix3x2(inwards.X, inwards.Y, along.X, along.Y, corner.X, corner.Y).ToSkia());
            canvas.DrawRect(0, 0, 1, 1, _eraser);
        }
    }
}
