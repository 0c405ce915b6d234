namespace RedlineGarage;

/// <summary>An animation that a view keeps in a field and can replay at an interval until it is stopped.</summary>
public abstract class UiRepeatingAnim
{
    private CancellationTokenSource? _cts;

    /// <summary>Null until it is first needed.</summary>
    private protected abstract Tween? BuiltTween { get; }

    /// <summary>Ends the repeating and puts the rectangle back at rest.</summary>
    public void Stop()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
        BuiltTween?.Complete(withCallback: false);
    }

    private protected void RepeatUnlessRepeating(Tween tween, float intervalSec)
    {
        if (_cts is null)
        {
            _cts = new CancellationTokenSource();
            Repeat(tween, MathF.Truncate(intervalSec * 1000) / 1000, _cts.Token).Forget();
        }
    }

    private static async Task Repeat(Tween tween, float intervalSec, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Seconds(intervalSec, token);
            tween.Restart();
        }
    }
}
