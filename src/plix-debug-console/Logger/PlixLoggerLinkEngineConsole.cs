/*
 * Subscribes to PlixLogger on construction and forwards entries to the log of the stage that is
 * current at that moment, until Release.
 */
namespace PlixDebugConsole;

/// <summary>Prints every entry to the stage's log.</summary>
internal sealed class PlixLoggerLinkEngineConsole
{
    private readonly StageLog _console = Stage.Current.Log;
    private readonly bool _useEngineConsoleLevels;

    public PlixLoggerLinkEngineConsole(bool useEngineConsoleLevels)
    {
        _useEngineConsoleLevels = useEngineConsoleLevels;
        PlixLogger.EvLog += PrintLog;
    }

    public void Release() => PlixLogger.EvLog -= PrintLog;

    private void PrintLog(LogItem log)
    {
        // The level goes into the text only when the stage's log is not given it: an error then
        // arrives as a warning starting with [Error].
        var text = _useEngineConsoleLevels ? $"[{log.Tag}] {log.Msg}" : $"[{log.Type}][{log.Tag}] {log.Msg}";
        switch (log.Type)
        {
            case ELogType.Error when _useEngineConsoleLevels:
                _console.Error(text);
                break;
            case ELogType.Warning or ELogType.Error:
                _console.Warning(text);
                break;
            // A value outside the enum throws only when levels are kept; otherwise it is printed
            // as information.
            case not (ELogType.Verbose or ELogType.Info) when _useEngineConsoleLevels:
                throw new ArgumentOutOfRangeException(nameof(log), log.Type, "Unknown log level.");
            default:
                _console.Info(text);
                break;
        }
    }
}
