namespace PlixDebugConsole;

/// <summary>One log entry, stamped with the local time of the call that made it.</summary>
public readonly record struct LogItem(DateTime Time, ELogType Type, string Tag, string Msg);
