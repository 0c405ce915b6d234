/*
 * Ties an async body to a cancellation source: Stop only requests cancellation, and the body ends
 * when it heeds its token.
 */
namespace Staging;

/// <summary>Asynchronous work that belongs to a component; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private CancellationTokenSource? _cancellation = new();

    internal Routine() { }

    public bool IsRunning => _cancellation is { IsCancellationRequested: false };

    public void Stop() => _cancellation?.Cancel();

    internal async Task Run(Func<CancellationToken, Task> body)
    {
        using var cancellation = _cancellation!;
        try
        {
            await body(cancellation.Token);
        }
        finally
        {
            // Cleared before the using disposes the source, so a later Stop does nothing instead
            // of throwing.
            _cancellation = null;
        }
    }
}
