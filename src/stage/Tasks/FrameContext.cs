using System.Collections.Concurrent;

namespace Staging;

/// <summary>Brings the continuations of <c>await</c> back to the main thread, once a frame.</summary>
internal sealed class FrameContext(StageLog log) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("Nothing may block on the frame loop; post instead.");

    public override SynchronizationContext CreateCopy() => this;

    // Only what was there at the start, so that work which keeps posting itself cannot hold up the frame.
    public void Pump()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            log.Guard(work, static work => work.Callback(work.State));
        }
    }
}
