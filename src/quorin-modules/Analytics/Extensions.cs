using QuorinModules.Common.Logs;

namespace QuorinModules.Analytics;

/// <summary>Small helpers of the analytics module.</summary>
public static class Extensions
{
    /// <summary>The first provider of that type, if there is one.</summary>
    public static T? Get<T>(this IEnumerable<IAnalyticsProvider> providers) where T : class, IAnalyticsProvider =>
        providers.OfType<T>().FirstOrDefault();

    public static EAnalyticsLogLevel ToDtd(this ELogLevel level) => level switch
    {
        ELogLevel.Error => EAnalyticsLogLevel.Error,
        ELogLevel.Warning => EAnalyticsLogLevel.Warning,
        ELogLevel.Info => EAnalyticsLogLevel.Info,
        ELogLevel.Verbose => EAnalyticsLogLevel.Debug,
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, null),
    };
}
