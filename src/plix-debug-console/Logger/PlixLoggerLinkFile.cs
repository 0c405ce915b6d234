using System.Globalization;
using System.Text;

namespace PlixDebugConsole;

/// <summary>Collects entries and appends them to the log file: at intervals, on request and on quitting.</summary>
internal sealed class PlixLoggerLinkFile
{
    private const string FILE_NAME = "logs.txt";

    private readonly Stage _stage = Stage.Current;
    private readonly string _filePath;
    private readonly StringBuilder _sb = new();
    private readonly CancellationTokenSource? _intervalSaveCTS;
    private bool _isFailureReported;

    public PlixLoggerLinkFile(float saveInterval)
    {
        _filePath = Path.Join(_stage.Platform.DataFolder, FILE_NAME);
        _sb.AppendLine().AppendLine("---new session---");
        PlixLogger.EvLog += AddToBuilder;
        _stage.EvQuit += SaveOrReport;
        if (saveInterval != 0)
        {
            _intervalSaveCTS = new CancellationTokenSource();
            IntervalSaveTask(saveInterval, _intervalSaveCTS.Token).Forget();
        }
    }

    public string GetFilePath() => _filePath;

    /// <summary>When this throws, the buffer is kept for the next attempt.</summary>
    public void Save()
    {
        // Encoded here because appending text would throw on half a surrogate pair, now and at every later save.
        File.AppendAllBytes(_filePath, Encoding.UTF8.GetBytes(_sb.ToString()));
        _sb.Clear();
        _isFailureReported = false;
    }

    public void Release()
    {
        PlixLogger.EvLog -= AddToBuilder;
        _stage.EvQuit -= SaveOrReport;
        _intervalSaveCTS?.Cancel();
        _intervalSaveCTS?.Dispose();
    }

    private void AddToBuilder(LogItem log) =>
        _sb.AppendLine(CultureInfo.InvariantCulture, $"[{log.Time:HH:mm:ss}][{log.Type.Str()}][{log.Tag}] {log.Msg}");

    private async Task IntervalSaveTask(float interval, CancellationToken cancellationToken)
    {
        while (!cancellationToken.IsCancellationRequested)
        {
            await Wait.Seconds(interval, cancellationToken);
            SaveOrReport();
        }
    }

    // An exception would stop the game over a log line, and a report at every interval would flood the console.
    private void SaveOrReport()
    {
        try
        {
            Save();
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            if (!_isFailureReported)
            {
                _isFailureReported = true;
                _stage.Log.Error($"Could not write {_filePath}: {exception.Message}");
            }
        }
    }
}
