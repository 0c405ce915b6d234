namespace RedlineGarage;

/// <summary>Leaves an animated object standing at one end of its clip.</summary>
public static class AnimationExtensions
{
    public static void SetToFirstFrame(this ClipPlayer anim) => anim.PoseAt(0);

    public static void SetToLastFrame(this ClipPlayer anim) => anim.PoseAt(1);

    private static void PoseAt(this ClipPlayer anim, float normalizedTime)
    {
        anim.NormalizedTime = normalizedTime;
        anim.Sample();
        anim.Stop();
    }
}
