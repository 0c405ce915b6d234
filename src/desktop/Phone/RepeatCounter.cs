namespace RedlineGarage.Desktop;

/// <summary>Thins out a log entry that comes back in every frame to its 1st, 10th, 100th time, and so on.</summary>
public sealed class RepeatCounter
{
    private const int MAX_REMEMBERED = 256;

    private readonly Dictionary<string, long> _counts = [];

    /// <summary>The text to write for an entry, or null when this repeat is left out.</summary>
    public string? Describe(LogEntry entry)
    {
        if (_counts.Count > MAX_REMEMBERED)
        {
            _counts.Clear();
        }

        // The message of an exception may carry a value that changes; where it was thrown does not.
        var key = entry.StackTrace is "" ? entry.Message : entry.StackTrace;
        var count = _counts[key] = _counts.GetValueOrDefault(key) + 1;
        return count == 1 ? $"{entry.Message}\n{entry.StackTrace}".TrimEnd()
            : double.IsInteger(Math.Log10(count)) ? $"{entry.Message} ({count} times so far)"
            : null;
    }
}
