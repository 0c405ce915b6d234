using System.Globalization;

namespace RedlineGarage.Desktop;

/// <summary>Appends to a file in the data folder what a phone would send to a crash-report service.</summary>
public sealed class FileCrashReporter(string dataFolder) : ICrashReporter
{
    public const string FILE_NAME = "crash.log";

    /// <summary>A file that has grown past this becomes the one older file that is kept.</summary>
    public const int MAX_FILE_BYTES = 1 << 20;

    private readonly string _path = Path.Combine(dataFolder, FILE_NAME);
    private readonly RepeatCounter _repeats = new();
    private readonly Lock _gate = new();
    private StageLog? _log;
    private bool _isFailing;

    public bool ReportsUncaughtAsFatal { get; set; }

    /// <summary>Listens to a stage's log for uncaught exceptions, and complains there when the file cannot be written.</summary>
    public void Watch(StageLog log)
    {
        _log = log;
        log.EvEntry += entry =>
        {
            if (entry.Kind == ELogKind.Exception && ReportsUncaughtAsFatal && _repeats.Describe(entry) is { } text)
            {
                RecordFatal(text);
            }
        };
    }

    public void Log(string line) => Append("log", line);

    public void RecordNonFatal(string message) => Append("non-fatal", message);

    public void RecordFatal(string message) => Append("fatal", message);

    public void SetKey(string key, string value) => Append("key", $"{key}={value}");

    private void Append(string kind, string text)
    {
        var time = DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture);
        lock (_gate)
        {
            try
            {
                if (new FileInfo(_path) is { Exists: true, Length: > MAX_FILE_BYTES })
                {
                    File.Move(_path, _path + ".old", overwrite: true);
                }

                File.AppendAllText(_path, $"{time} {kind}: {text}\n");
                _isFailing = false;
            }
            catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
            {
                // Once per outage: the complaint may well come back here as another line to write.
                if (!_isFailing)
                {
                    _isFailing = true;
                    _log?.Warning($"Could not write {_path}: {exception.Message}");
                }
            }
        }
    }
}
