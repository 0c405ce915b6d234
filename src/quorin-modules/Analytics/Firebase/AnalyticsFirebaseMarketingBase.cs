/*
 * Keeps a count of ad impressions in the stage's prefs; the event methods have empty bodies.
 * LogAdPaid does not touch the count, so a caller has to raise it through
 * IncrementAdImpressionCount.
 */
using QuorinModules.Ads;

namespace QuorinModules.Analytics;

/// <summary>A game's hook for marketing events. Their service is not linked in, so it only counts impressions.</summary>
public abstract class AnalyticsFirebaseMarketingBase
{
    public const string PP_AD_IMPRESSION_COUNT = "quorin_modules_firebase_ad_impression_count";

    protected readonly DataSendBuffer _sendBuffer = new();
    protected bool _isSendDuplicates;
    protected bool _isTester;
    protected bool _isInitialized;
    protected EventDataFirebase _eventData;

    protected abstract string EventAdPaidFirst { get; }
    protected abstract string EventAdPaid { get; }
    protected abstract string EventAdImpressionCount { get; }

    public void Init(AnalyticsManagerConfig config) { }

    public void LogAdPaid(AdInfoPaid adInfo) { }

    public void SendCustomEvent(string eventName) { }

    public void TrySendAdImpressionCount() { }

    public void ReportEvent() { }

    public int GetAdImpressionCount() => Stage.Current.Prefs.GetInt(PP_AD_IMPRESSION_COUNT);

    /// <summary>
    /// Reads the stored number afresh and writes it back plus one, so 4 becomes 5, and instances
    /// share one count under the same key.
    /// </summary>
    public void IncrementAdImpressionCount() => Stage.Current.Prefs.SetInt(PP_AD_IMPRESSION_COUNT, GetAdImpressionCount() + 1);
}
