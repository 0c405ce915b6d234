namespace QuorinModules.Common.Progress;

/// <summary>Keeps a loading screen moving while the game waits for something that reports no progress of its own.</summary>
public sealed class ProgressFiller
{
    private const float STEP_SEC = 0.1f;

    private bool _isFilling;

    /// <summary>Reports 0, the share of the time-out used up after each step (the last may pass 1 a little), then 1.</summary>
    public async Task StartFillCbProgressAsync(Action<float>? cbProgress, float timeout)
    {
        _isFilling = true;
        cbProgress?.Invoke(0);
        for (var elapsed = 0f; _isFilling && elapsed < timeout;)
        {
            await Wait.Seconds(STEP_SEC);
            elapsed += STEP_SEC;
            cbProgress?.Invoke(elapsed / timeout);
        }

        cbProgress?.Invoke(1);
    }

    /// <summary>The step under way is still reported, and so is the final 1.</summary>
    public void Stop() => _isFilling = false;

    public void Continue() => _isFilling = true;
}
