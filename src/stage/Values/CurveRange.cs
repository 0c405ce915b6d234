namespace Staging;

/// <summary>A band between two curves.</summary>
public sealed class CurveRange
{
    public float Multiplier { get; init; } = 1;
    public Curve Lower { get; init; } = new();
    public Curve Upper { get; init; } = new();

    /// <summary>A <paramref name="blend"/> of 0 follows the lower curve, 1 the upper.</summary>
    public float Evaluate(float time, float blend) =>
        Multiplier * float.Lerp(Lower.Evaluate(time), Upper.Evaluate(time), Math.Clamp(blend, 0, 1));
}
