namespace Staging;

/// <summary>
/// Awaitable pauses on the frame loop, for the main thread only. A cancelled wait ends with an
/// <see cref="OperationCanceledException"/> the next time it is looked at, so also on the main thread.
/// </summary>
public static class Wait
{
    /// <summary>Scaled game time; never ends in the frame in which it began.</summary>
    public static Task Seconds(float seconds, CancellationToken token = default)
    {
        var time = Stage.Current.Time;
        var due = time.PreciseNow + seconds;
        return Until(() => time.PreciseNow >= due, token);
    }

    public static Task NextFrame(CancellationToken token = default) => Until(static () => true, token);

    /// <summary>Asks once a frame, starting with the next. An exception from the condition ends the wait with it.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        Stage.Current.Waits.Add(EWaitPhase.Update, condition, token);

    /// <summary>Ends when everything has moved, just before the frame is clipped and drawn.</summary>
    public static Task EndOfFrame(CancellationToken token = default) =>
        Stage.Current.Waits.Add(EWaitPhase.EndOfFrame, static () => true, token);
}
