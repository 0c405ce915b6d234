namespace PlixDebugConsole;

/// <summary>Passes entries to one listener, and keeps them for it while it is not there yet.</summary>
internal sealed class PlixLoggerLinkCustom
{
    private readonly List<LogItem> _delayedLogs = [];
    private Action<LogItem>? _cb;

    public PlixLoggerLinkCustom() => PlixLogger.EvLog += AddLog;

    public void SetListener(Action<LogItem>? cb)
    {
        _cb = cb;
        if (cb is null)
        {
            return;
        }

        // By index: the listener may cause more entries to be kept.
        for (var i = 0; i < _delayedLogs.Count; i++)
        {
            cb(_delayedLogs[i]);
        }

        _delayedLogs.Clear();
    }

    public void Release() => PlixLogger.EvLog -= AddLog;

    private void AddLog(LogItem log)
    {
        if (_cb is null)
        {
            _delayedLogs.Add(log);
        }
        else
        {
            _cb(log);
        }
    }
}
