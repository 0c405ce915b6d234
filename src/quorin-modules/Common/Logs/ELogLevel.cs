namespace QuorinModules.Common.Logs;

/// <summary>A larger value lets more messages through.</summary>
public enum ELogLevel
{
    Verbose = 3,
    Info = 2,
    Warning = 1,
    Error = 0,
}
