/*
 * Bends a progress from 0 to 1 into a curve with the same ends, though the back curves leave that
 * range on the way.
 */
namespace Staging;

public enum EEase
{
    /// <summary>
    /// Being 0, this is what an omitted ease means in Step.
    /// </summary>
    OutQuad,
    Linear,
    OutBack,
    InOutBack,
}

internal static class Ease
{
    private const float OVERSHOOT = 1.70158f;

    public static float Apply(this EEase ease, float t) => ease switch
    {
        EEase.OutQuad => t * (2 - t),
        EEase.OutBack => 1 - InBack(1 - t, OVERSHOOT),
        EEase.InOutBack => t < 0.5f ? InBack(2 * t, OVERSHOOT * 1.525f) / 2 : 1 - InBack(2 - 2 * t, OVERSHOOT * 1.525f) / 2,
        _ => t,
    };

    private static float InBack(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
