/*
 * Interpolates between keys that the constructor has checked for order. Evaluate first wraps the
 * time if the curve loops, then answers times outside the keys, and only then searches for the
 * surrounding pair.
 */
namespace Staging;

public enum ECurveEase
{
    Linear,
    Smooth,
    Step,
}

/// <summary>What a curve gives before its first key and after its last.</summary>
public enum ECurveWrap
{
    Clamp,
    Loop,
}

public readonly record struct CurveKey(float Time, float Value);

/// <summary>An authored function of time. A curve without keys is 0 everywhere.</summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        _keys = new CurveKey[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            // Equal times are allowed and make a jump, where the later key wins.
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
            {
                throw new ArgumentException("a curve's keys must be in order of time");
            }

            _keys[i] = new CurveKey(keys[i].Time, keys[i].Value);
        }
    }

    public ECurveEase Ease { get; init; }
    public ECurveWrap Wrap { get; init; }
    public IReadOnlyList<CurveKey> Keys => _keys;

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        var (first, last) = (_keys[0], _keys[^1]);
        var length = last.Time - first.Time;
        if (Wrap == ECurveWrap.Loop && length > 0)
        {
            // With keys from 1 to 3, time 6 has passed two whole loops and becomes 6 - 2 * 2 = 2.
            time -= MathF.Floor((time - first.Time) / length) * length;
        }

        if (time >= last.Time)
        {
            return last.Value;
        }

        // Written as a negation so that NaN also ends here and never reaches the search.
        if (!(time >= first.Time))
        {
            return first.Value;
        }

        var next = 1;
        // Stops before the end because time is below the last key's, and passes equal times, so
        // the division below is never by zero.
        while (_keys[next].Time <= time)
        {
            next++;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return from.Value + (to.Value - from.Value) * Ease switch
        {
            ECurveEase.Smooth => t * t * (3 - 2 * t),
            ECurveEase.Step => 0,
            _ => t,
        };
    }
}
