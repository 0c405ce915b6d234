namespace Staging;

/// <summary>Keeps what a developer would want to know after a crash.</summary>
public interface ICrashReporter
{
    /// <summary>Whether exceptions that reach the stage's log are recorded as fatal.</summary>
    bool ReportsUncaughtAsFatal { get; set; }

    void Log(string line);

    void RecordNonFatal(string message);

    void SetKey(string key, string value);
}
