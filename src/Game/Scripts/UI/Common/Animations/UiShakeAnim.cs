namespace RedlineGarage;

/// <summary>Rocks a rectangle from side to side, like a ringing bell.</summary>
public sealed class UiShakeAnim(Rectangle shakeRt) : UiRepeatingAnim
{
    private const float ANGLE = 10;
    private const float SWING_DURATION = 1f / 6;

    private readonly Rectangle _shakeRt = shakeRt;
    private Tween? _shakeTween;

    private protected override Tween? BuiltTween => _shakeTween;

    /// <summary>The first shake comes after one interval.</summary>
    public void Begin(float intervalSec) => RepeatUnlessRepeating(_shakeTween ??= Build(), intervalSec);

    private Tween Build() => new(
        Step.Rotate(_shakeRt, ANGLE, SWING_DURATION / 2),
        Step.Rotate(_shakeRt, -ANGLE, SWING_DURATION),
        Step.Rotate(_shakeRt, ANGLE, SWING_DURATION),
        Step.Rotate(_shakeRt, -ANGLE, SWING_DURATION),
        Step.Rotate(_shakeRt, ANGLE, SWING_DURATION),
        Step.Rotate(_shakeRt, 0, SWING_DURATION / 2));
}
