namespace QuorinModules.Common.Utils;

/// <summary>Short texts for log lines.</summary>
public static class Extensions
{
    /// <summary>What follows the last slash, or the whole url when it has none.</summary>
    public static string GetEndPoint(this string url) => url[(url.LastIndexOf('/') + 1)..];

    public static string GetShortType(this Exception ex) => ex.GetType().Name;
}
