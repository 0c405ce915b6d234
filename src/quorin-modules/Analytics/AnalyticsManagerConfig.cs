using QuorinModules.Common.Logs;

namespace QuorinModules.Analytics;

/// <summary>Which analytics providers and hooks a game uses, and their settings. Everything starts switched off.</summary>
public sealed class AnalyticsManagerConfig
{
    public bool IsTester { get; set; }
    public bool IsDummyOn { get; set; }
    public bool IsDtdOn { get; set; }
    public bool IsQuorinOn { get; set; }
    public bool IsAdjustOn { get; set; }
    public bool IsFirebaseMarketingOn { get; set; }
    public bool IsFirebaseGameEventsOn { get; set; }

    public AnalyticsFirebaseMarketingBase? FirebaseMarketing { get; set; }
    public bool IsFirebaseSendDuplicates { get; set; }

    public ELogLevel DtdLogLevel { get; set; }

    /// <summary>May be left out. Goes to the analytics service and nowhere else.</summary>
    public string? DtdAppKey { get; set; }

    public AnalyticsAdjustBase? Adjust { get; set; }
    public ELogLevel AdjustLogLevel { get; set; }
    public string? AdjustAppToken { get; set; }

    public ELogLevel QuorinLogLevel { get; set; }
    public float UpdateSessionTimeMins { get; set; }
    public float RequestTimeoutSecs { get; set; }
}
