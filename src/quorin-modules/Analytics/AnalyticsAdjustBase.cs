using QuorinModules.Ads;

namespace QuorinModules.Analytics;

/// <summary>A game's hook for an attribution service. No such service is linked in, so its calls go nowhere.</summary>
public abstract class AnalyticsAdjustBase
{
    public const string PP_FIRST_AD_KEY = "quorin_modules_adjust_first_ad";

    protected string? _status;

    /// <summary>The network and the campaign that brought the player.</summary>
    public event Action<string, string?>? EvAttributionChanged;

    protected abstract string EventTokenAdPaidFirst { get; }
    protected abstract string EventTokenAdPaid { get; }

    public void Init(AnalyticsManagerConfig config) { }

    public void LogAdPaid(AdInfoPaid adInfo) { }

    public void SendCustomEvent(string eventToken) { }

    public string? GetStatus() => _status;

    protected void InvokeEvAttributionChanged(string network, string? campaign) =>
        EvAttributionChanged?.Invoke(network, campaign);
}
