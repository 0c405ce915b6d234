namespace RedlineGarage;

/// <summary>Easing curves: each takes a progress from 0 to 1 and gives a position from start to end.</summary>
public static class EaseHelper
{
    /// <summary>Stops about a thousandth short of the end.</summary>
    public static float OutExpo(float progress, float start, float end) => Blend(start, end, OutExpoShare(progress));

    public static float InOutSin(float progress, float start, float end) =>
        Blend(start, end, (double.SinPi(progress - 0.5) + 1) / 2);

    public static float OutQuad(float progress, float start, float end) => Blend(start, end, 1 - (1 - progress) * (1 - progress));

    /// <summary>The whole length of an <see cref="OutExpo"/> move whose first frame covers the given step.</summary>
    public static float GetOutExpoDistance(float duration, float deltaTime, float firstStep) =>
        (float)(firstStep / OutExpoShare(deltaTime / duration));

    /// <summary>Swings out by <paramref name="power"/> until half way, then settles back.</summary>
    public static float Spring(float power, float progress, float basePos)
    {
        var swing = progress < 0.5f ? double.SinPi(progress) : (double.SinPi(2 * progress + 1.5) + 1) / 2;
        return (float)(basePos + swing * power);
    }

    /// <summary>The power of a <see cref="Spring"/> whose first frame covers the given step.</summary>
    public static float GetSpringPower(float duration, float deltaTime, float firstStep) =>
        (float)(firstStep / double.SinPi(deltaTime / duration));

    private static double OutExpoShare(float progress) => 1 - double.Exp2(-10.0 * progress);

    private static float Blend(float start, float end, double share) => start + (end - start) * (float)Math.Clamp(share, 0, 1);
}
