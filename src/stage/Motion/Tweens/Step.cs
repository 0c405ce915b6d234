/*
 * Builds the moves that a Tween plays. The factories wrap a getter, a setter and a target in a
 * ValueStep, while a pause only takes up time. The tween calls Apply with the share of the step's
 * time that has passed and with 1 to end it, and calls Rewind on its steps before playing them
 * again.
 */
namespace Staging;

/// <summary>
/// One move of a <see cref="Tween"/>. It reads its starting value when it is first reached and keeps it, so a restarted
/// tween plays the same way again.
/// </summary>
public abstract class Step(float duration)
{
    /// <summary>
    /// A negative duration counts as 0. Tween ends such a step with Apply(1) and so never divides
    /// by 0.
    /// </summary>
    public float Duration { get; } = MathF.Max(duration, 0);

    public static Step Pause(float seconds) => new PauseStep(seconds);

    public static Step To(Func<float> get, Action<float> set, float target, float seconds, EEase ease = default) =>
        new ValueStep<float>(get, set, _ => target, float.Lerp, seconds, ease);

    public static Step To(Func<Vector2> get, Action<Vector2> set, Vector2 target, float seconds, EEase ease = default) =>
        new ValueStep<Vector2>(get, set, _ => target, Vector2.Lerp, seconds, ease);

    public static Step Scale(Transform transform, Vector2 target, float seconds, EEase ease = default) =>
        To(() => transform.LocalScale, value => transform.LocalScale = value, target, seconds, ease);

    /// <summary>Turns to an angle in world space, the shorter way round.</summary>
    public static Step Rotate(Transform transform, float degrees, float seconds, EEase ease = default) => new ValueStep<float>(
        () => transform.Rotation,
        value => transform.Rotation = value,
        from => from + MathF.IEEERemainder(degrees - from, 360),
        float.Lerp,
        seconds,
        ease);

    public static Step Move(Rectangle rectangle, Vector2 anchoredPosition, float seconds, EEase ease = default) =>
        To(() => rectangle.AnchoredPosition, value => rectangle.AnchoredPosition = value, anchoredPosition, seconds, ease);

    /// <summary>
    /// The setter reads the position afresh each time, so X stays free for another tween to move.
    /// </summary>
    public static Step MoveY(Rectangle rectangle, float anchoredY, float seconds, EEase ease = default) => To(
        () => rectangle.AnchoredPosition.Y,
        value => rectangle.AnchoredPosition = rectangle.AnchoredPosition with { Y = value },
        anchoredY,
        seconds,
        ease);

    public static Step Fade(Graphic graphic, float alpha, float seconds, EEase ease = default) =>
        To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, ease);

    internal abstract void Apply(float progress);

    /// <summary>Puts the starting value back, if the step has been reached before.</summary>
    internal virtual void Rewind() { }

    private sealed class PauseStep(float seconds) : Step(seconds)
    {
        internal override void Apply(float progress) { }
    }

    private sealed class ValueStep<T>(
        Func<T> get, Action<T> set, Func<T, T> target, Func<T, T, float, T> lerp, float seconds, EEase ease)
        : Step(seconds) where T : struct
    {
        /// <summary>
        /// Null until the first Apply. Rewind keeps it, so a replay doesn't read the value again.
        /// </summary>
        private T? _from;

        internal override void Apply(float progress)
        {
            // The target is worked out from the kept start: Rotate from 350 to 10 degrees aims at
            // 350 + 20 = 370. At progress 1 the target is set directly, so easing and rounding
            // can't leave the value slightly off.
            var from = _from ??= get();
            set(progress >= 1 ? target(from) : lerp(from, target(from), ease.Apply(progress)));
        }

        internal override void Rewind()
        {
            if (_from is { } from)
            {
                set(from);
            }
        }
    }
}
