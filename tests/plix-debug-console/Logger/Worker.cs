namespace PlixDebugConsole.Tests;

internal static class Worker
{
    /// <summary>Logs from another thread, and returns when that is done.</summary>
    public static void Log(string message)
    {
        var thread = new Thread(() => PlixLogger.Info(ETag.Saves, message));
        thread.Start();
        thread.Join();
    }
}
