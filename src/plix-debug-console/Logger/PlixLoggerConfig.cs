namespace PlixDebugConsole;

/// <summary>What the logger lets through, and where it sends it.</summary>
public sealed record PlixLoggerConfig
{
    public ELogType MinimalLogType { get; init; }
    public bool IsWriteIntoFile { get; init; }

    /// <summary>Seconds of game time between saves of the log file. With 0 it is saved only on request and on quitting.</summary>
    public float WriteIntoFileInterval { get; init; }

    public int CustomListenersCount { get; init; }

    /// <summary>Whether entries keep their level in the stage's log. If not, errors become warnings there.</summary>
    public bool UseEngineConsoleLevels { get; init; }
}
