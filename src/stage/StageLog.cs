namespace Staging;

public enum ELogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the stage's log. Only exception entries have a stack trace.</summary>
public readonly record struct LogEntry(ELogKind Kind, string Message, string StackTrace);

/// <summary>The stage's console. Any thread may write; listeners are always called on the main thread.</summary>
public sealed class StageLog
{
    private readonly Stage _stage;
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;
    private List<LogEntry>? _unheard = [];
    private Action<LogEntry>? _listeners;

    internal StageLog(Stage stage) => _stage = stage;

    /// <summary>The first listener also gets what was logged before it, such as a damaged preferences file.</summary>
    public event Action<LogEntry> EvEntry
    {
        add
        {
            _listeners += value;
            var backlog = _unheard;
            _unheard = null;
            backlog?.ForEach(Write);
        }
        remove => _listeners -= value;
    }

    public void Info(string message) => Write(new(ELogKind.Info, message, ""));

    public void Warning(string message) => Write(new(ELogKind.Warning, message, ""));

    public void Error(string message) => Write(new(ELogKind.Error, message, ""));

    public void Exception(Exception exception) =>
        Write(new(ELogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
    internal void Guard<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private void Write(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId != _mainThreadId)
        {
            _stage.Post(() => Write(entry));
            return;
        }

        _unheard?.Add(entry);
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                // Logging this would call the same listener again.
                Console.Error.WriteLine(exception);
            }
        }
    }
}
