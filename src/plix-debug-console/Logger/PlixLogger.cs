namespace PlixDebugConsole;

/// <summary>
/// The one logging channel. After <see cref="Init"/> any thread may log; entries are always delivered on the main thread,
/// those from other threads in the next frame.
/// </summary>
public static class PlixLogger
{
    // Guards the queue, its flag and the tag cache. Never held while a handler runs.
    private static readonly Lock _lock = new();

    private static Stage? _stage;
    private static Thread? _mainThread;
    private static bool _isDelayedLogsTaskRunning;
    private static Queue<LogItem> _delayedLogs = [];
    private static ELogType _minimalLogType;
    private static Dictionary<Enum, string> _tagToStr = [];
    private static PlixLoggerLinkEngineConsole? _linkEngineConsole;
    private static PlixLoggerLinkFile? _linkFile;
    private static PlixLoggerLinkCustom[] _linksCustom = [];

    public static event Action<LogItem>? EvLog;

    /// <summary>Starts afresh on the current stage. Everyone who listened to <see cref="EvLog"/> before is dropped.</summary>
    public static void Init(PlixLoggerConfig config)
    {
        EvLog = null;
        _stage?.EvQuit -= DeliverDelayedLogs;
        _stage = Stage.Current;
        _mainThread = Thread.CurrentThread;
        _minimalLogType = config.MinimalLogType;
        lock (_lock)
        {
            _isDelayedLogsTaskRunning = false;
            _delayedLogs = [];
            _tagToStr = [];
        }

        // No frame follows the quit. Subscribed ahead of the file link, so that its last save has these entries too.
        _stage.EvQuit += DeliverDelayedLogs;

        _linkEngineConsole?.Release();
        _linkEngineConsole = new PlixLoggerLinkEngineConsole(config.UseEngineConsoleLevels);

        _linkFile?.Release();
        _linkFile = config.IsWriteIntoFile ? new PlixLoggerLinkFile(config.WriteIntoFileInterval) : null;

        Array.ForEach(_linksCustom, link => link.Release());
        _linksCustom = [.. Enumerable.Range(0, Math.Max(0, config.CustomListenersCount)).Select(_ => new PlixLoggerLinkCustom())];
    }

    public static void Verb<T>(T tag, string msg) where T : struct, Enum => Write(ELogType.Verbose, tag, msg);

    public static void Info<T>(T tag, string msg) where T : struct, Enum => Write(ELogType.Info, tag, msg);

    public static void Warn<T>(T tag, string msg) where T : struct, Enum => Write(ELogType.Warning, tag, msg);

    public static void Err<T>(T tag, string msg) where T : struct, Enum => Write(ELogType.Error, tag, msg);

    /// <summary>Delivers a ready entry, whatever its level.</summary>
    public static void Log(LogItem log)
    {
        var stage = RequireInit();
        if (Thread.CurrentThread == _mainThread)
        {
            EvLog?.Invoke(log);
            return;
        }

        lock (_lock)
        {
            _delayedLogs.Enqueue(log);
            if (_isDelayedLogsTaskRunning)
            {
                return;
            }

            _isDelayedLogsTaskRunning = true;
        }

        stage.Post(DeliverDelayedLogs);
    }

    /// <summary>Appends what is buffered to the log file, if there is one. Throws when the file cannot be written.</summary>
    public static void SaveToFile()
    {
        RequireInit();
        _linkFile?.Save();
    }

    public static string? GetFilePath() => _linkFile?.GetFilePath();

    /// <summary>The listener first gets the entries made while its place was empty.</summary>
    public static void SetCustomListener(int idx, Action<LogItem>? cb)
    {
        RequireInit();
        _linksCustom[idx].SetListener(cb);
    }

    private static Stage RequireInit() => _stage ?? throw new InvalidOperationException("PlixLogger.Init has not been called.");

    private static void Write<T>(ELogType type, T tag, string msg) where T : struct, Enum
    {
        if (type >= _minimalLogType)
        {
            Log(new LogItem(DateTime.Now, type, TextOf(tag), msg));
        }
    }

    private static string TextOf(Enum tag)
    {
        lock (_lock)
        {
            return _tagToStr.TryGetValue(tag, out var text) ? text : _tagToStr[tag] = tag.ToString();
        }
    }

    private static void DeliverDelayedLogs()
    {
        try
        {
            while (TryTakeDelayed(out var log))
            {
                Log(log);
            }
        }
        catch
        {
            // The next entry from another thread picks up whatever a throwing handler left in the queue.
            lock (_lock)
            {
                _isDelayedLogsTaskRunning = false;
            }

            throw;
        }
    }

    // Finding the queue empty and lowering the flag are one step, so no entry can slip in between and be stranded.
    private static bool TryTakeDelayed(out LogItem log)
    {
        lock (_lock)
        {
            return _isDelayedLogsTaskRunning = _delayedLogs.TryDequeue(out log);
        }
    }
}
