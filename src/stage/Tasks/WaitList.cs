/*
 * Holds pending waits in one list: Add queues a condition for a phase, and Resume polls the
 * waiters of that phase, then drops those that have completed.
 */
namespace Staging;

internal enum EWaitPhase
{
    Update,
    EndOfFrame,
}

/// <summary>The waits in progress, resumed in the order they began.</summary>
internal sealed class WaitList(Clock time)
{
    private readonly List<Waiter> _waiters = [];

    public Task Add(EWaitPhase phase, Func<bool> isDue, CancellationToken token)
    {
        if (token.IsCancellationRequested)
        {
            return Task.FromCanceled(token);
        }

        // An Update wait begun in frame 10 is first polled in frame 11, while an end-of-frame wait
        // begun then can still end in frame 10.
        var waiter = new Waiter(phase, phase == EWaitPhase.Update ? time.Frame + 1 : time.Frame, isDue, token);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    // Continuations run inline and may add waits; those are past the count and so left for later.
    public void Resume(EWaitPhase phase)
    {
        for (int i = 0, count = _waiters.Count; i < count; i++)
        {
            _waiters[i].Poll(phase, time.Frame);
        }

        // Removing only after the loop keeps the indexes valid while waiters are polled.
        _waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    private sealed class Waiter(EWaitPhase ownPhase, long firstFrame, Func<bool> isDue, CancellationToken token)
        : TaskCompletionSource
    {
        public void Poll(EWaitPhase phase, long frame)
        {
            if (phase != ownPhase || frame < firstFrame)
            {
                return;
            }

            try
            {
                if (token.IsCancellationRequested)
                {
                    SetCanceled(token);
                }
                else if (isDue())
                {
                    SetResult();
                }
            }
            catch (Exception exception)
            {
                // A condition that throws fails its own wait, and the loop in Resume goes on to
                // the next.
                TrySetException(exception);
            }
        }
    }
}
