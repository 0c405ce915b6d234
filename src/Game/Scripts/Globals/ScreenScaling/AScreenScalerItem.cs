namespace RedlineGarage;

/// <summary>Something whose size or place depends on the shape of the screen, blended between two authored shapes.</summary>
public abstract class AScreenScalerItem : Component
{
    /// <summary>Width over height of a 9:20 phone.</summary>
    public const float TALL_RATIO = 0.45f;

    /// <summary>Width over height of a 9:16 phone.</summary>
    public const float CLASSIC_RATIO = 0.5625f;

    /// <param name="ratio">Width over height of the main camera's picture.</param>
    /// <param name="canvasSafeOffsetTop">Canvas units to keep clear at the top.</param>
    /// <param name="canvasSetOffsetBot">Canvas units to keep clear at the bottom.</param>
    public abstract void Scale(float ratio, float canvasSafeOffsetTop, float canvasSetOffsetBot);

    /// <summary>Blends between the values for two different ratios, and stays at the nearer one beyond them.</summary>
    protected static float Blend(float ratio, (float Ratio, float Value) a, (float Ratio, float Value) b) =>
        float.Lerp(a.Value, b.Value, MathHelper.Clamp01(ratio.Remap(a.Ratio, b.Ratio, 0, 1)));
}
