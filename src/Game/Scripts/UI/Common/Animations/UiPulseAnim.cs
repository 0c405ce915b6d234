namespace RedlineGarage;

/// <summary>Swells a rectangle and lets it shrink back.</summary>
public sealed class UiPulseAnim(Rectangle rt, float duration, float scaleDelta) : UiRepeatingAnim
{
    private readonly float _duration = duration;
    private readonly float _scaleDelta = scaleDelta;
    private readonly Rectangle _rt = rt;
    private Tween? _tween;

    public Rectangle Rt => _rt;

    private protected override Tween? BuiltTween => _tween;

    public void PlayOnce() => (_tween ??= Build()).Restart();

    /// <summary>The first pulse comes after one interval, or at once if this has never pulsed before.</summary>
    public void BeginLoop(float intervalSec) => RepeatUnlessRepeating(_tween ??= Build().Restart(), intervalSec);

    private Tween Build()
    {
        var rest = new Vector2(_rt.LocalScale.X);
        return new Tween(Step.Scale(_rt, rest + new Vector2(_scaleDelta), _duration / 2), Step.Scale(_rt, rest, _duration / 2));
    }
}
