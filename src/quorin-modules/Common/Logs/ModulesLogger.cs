namespace QuorinModules.Common.Logs;

/// <summary>The modules' only way to log. It writes nothing itself: the host subscribes and decides where messages go.</summary>
public static class ModulesLogger
{
    private static ELogLevel _logLevel;

    public static event Action<ELogTag, string>? EvLogInfo;
    public static event Action<ELogTag, string>? EvVerbose;
    public static event Action<ELogTag, string>? EvLogWarning;
    public static event Action<ELogTag, string>? EvLogError;
    public static event Action<ELogTag, string>? EvLogDummy;

    public static ELogLevel LogLevel => _logLevel;

    /// <summary>Drops every subscriber, so subscribe afterwards.</summary>
    public static void Init(ELogLevel logLevel)
    {
        EvLogInfo = EvVerbose = EvLogWarning = EvLogError = EvLogDummy = null;
        _logLevel = logLevel;
    }

    public static void Verbose(ELogTag tag, string msg) => Raise(EvVerbose, ELogLevel.Verbose, tag, msg);

    public static void Info(ELogTag tag, string msg) => Raise(EvLogInfo, ELogLevel.Info, tag, msg);

    public static void Warning(ELogTag tag, string msg) => Raise(EvLogWarning, ELogLevel.Warning, tag, msg);

    public static void Error(ELogTag tag, string msg) => Raise(EvLogError, ELogLevel.Error, tag, msg);

    /// <summary>What a dummy provider does in place of real work; passes at every level.</summary>
    public static void Dummy(ELogTag tag, string msg) => EvLogDummy?.Invoke(tag, msg);

    private static void Raise(Action<ELogTag, string>? subscribers, ELogLevel level, ELogTag tag, string msg)
    {
        if (_logLevel >= level)
        {
            subscribers?.Invoke(tag, msg);
        }
    }
}
