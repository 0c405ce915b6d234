namespace PlixDebugConsole;

/// <summary>The levels of log entries, in rising severity.</summary>
public enum ELogType
{
    Verbose,
    Info,
    Warning,
    Error,
}

/// <summary>The words that stand for the levels in the log file.</summary>
public static class LogTypeExtension
{
    private static readonly Dictionary<ELogType, string> _words = new()
    {
        [ELogType.Verbose] = "verbose",
        [ELogType.Info] = "info",
        [ELogType.Warning] = "warning",
        [ELogType.Error] = "error",
    };

    public static string Str(this ELogType type) => _words[type];
}
