namespace Staging.Skia;

/// <summary>The stage's values as Skia's.</summary>
internal static class Conversions
{
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Box box) => new(box.X, box.Y, box.MaxX, box.MaxY);

    public static SKColor ToSkia(this Color color) => new(uint.RotateRight(color.ToRgba(), 8));

    public static Vector2 ToVector(this SKSizeI size) => new(size.Width, size.Height);

    /// <summary>How much the matrix stretches each of its own axes, whatever its rotation.</summary>
    public static Vector2 AxisScales(this in Matrix3x2 m) => new(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    /// <summary>Neither turned nor mirrored, for a matrix from the stage's Y up to the surface's Y down.</summary>
    public static bool IsUpright(this in Matrix3x2 m) => m.M11 > 0 && m.M22 < 0 && MathF.Abs(m.M12) + MathF.Abs(m.M21) < 1e-6f;

    /// <summary>The nearest pixel corner. Layouts often end on half pixels, where rounding noise must not decide.</summary>
    public static Vector2 Snapped(this Vector2 point) => Vector2.Round(point + new Vector2(1 / 64f));

    public static Box Snapped(this Box box) => Box.Between(box.Min.Snapped(), box.Max.Snapped());
}

/// <summary>The two ways images are read.</summary>
internal static class Sampling
{
    public static readonly SKSamplingOptions Copy = new(SKFilterMode.Nearest);
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
}
