/*
 * Configures the service modules during start-up, one static step each, and keeps no state of its
 * own. The two Retrieve steps start a detection, await it through WaitWithProgress and hand back
 * the outcome. The tester verdict is an input to CreateAnalyticsManager, whose manager is in turn
 * needed by CreateAdsManager, so those steps run in that order.
 */
using PlixDebugConsole;
using QuorinModules.Ads;
using QuorinModules.Analytics;
using QuorinModules.Common.Logs;
using QuorinModules.Cultures;
using QuorinModules.Offline;
using QuorinModules.TesterDetection;

namespace RedlineGarage;

/// <summary>The start-up's steps for the service modules.</summary>
public static class ModulesSetup
{
    /// <summary>
    /// Meant to run once: the handlers are added with +=, so a second call would write each module
    /// message twice. Dummy messages share the info channel.
    /// </summary>
    public static void InitLogger(GameStartup.ModulesSettings settings)
    {
        ModulesLogger.Init(settings.ModulesLogLevel);
        ModulesLogger.EvVerbose += PlixLogger.Verb;
        ModulesLogger.EvLogInfo += PlixLogger.Info;
        ModulesLogger.EvLogWarning += PlixLogger.Warn;
        ModulesLogger.EvLogError += PlixLogger.Err;
        ModulesLogger.EvLogDummy += PlixLogger.Info;
    }

    public static async Task<bool> RetrieveIsTester(GameStartup.ModulesSettings settings, Action<float> cbProgress)
    {
        var detector = new TesterDetector();
        detector.BeginDetection(settings.ForceTester, timeoutSec: 1);
        await WaitWithProgress(detector.WaitDetectionEndAsync, cbProgress);
        // Any status but Tester gives false, so an inconclusive detection counts as an ordinary
        // player.
        return detector.Status == ETesterStatus.Tester;
    }

    public static async Task<CulturesManager> RetrieveCultures(Action<float> cbProgress)
    {
        var manager = new CulturesManager();
        manager.BeginDetection(timeoutSec: 3);
        await WaitWithProgress(manager.WaitDetectionEndAsync, cbProgress);
        return manager;
    }

    public static AnalyticsManager CreateAnalyticsManager(GameStartup.ModulesSettings settings, bool isTester)
    {
        var manager = new AnalyticsManager();
        manager.Init(new AnalyticsManagerConfig
        {
            IsTester = isTester,
            IsDtdOn = settings.IsAnalyticsProduction,
            IsDummyOn = settings.IsAnalyticsDummyOn,
            DtdAppKey = settings.DtdAppKey,
            DtdLogLevel = settings.DtdLogLevel,
            IsFirebaseGameEventsOn = false,
            IsQuorinOn = false,
        });
        Stage.Current.Platform.SocialKit.Initialize();
        return manager;
    }

    public static OfflineManager CreateOfflineManager(GameStartup.ModulesSettings settings)
    {
        var manager = new OfflineManager();
        // Local time is a fallback only in the editor with the setting on; outside the editor the
        // setting has no effect.
        manager.Init(
            isFallbackToLocalTime: Stage.Current.Platform.IsEditor && settings.UseOfflineManagerFallbackInEditor,
            retryIntervalMs: 1000,
            offlineSafeIntervalSecs: 5);
        return manager;
    }

    public static AdsManager CreateAdsManager(GameStartup.ModulesSettings settings, AnalyticsManagerBase analyticsManager)
    {
        var manager = new AdsManager();
        // Subscribed before Init, so that a payment reported during it would still reach
        // analytics.
        manager.EvPaid += analyticsManager.LogAdPaid;
        manager.Init(new AdsManagerConfig { IsRewarded = true, DummyProcessTimeSec = settings.DummyProcessingTime });
        return manager;
    }

    // A detection goes on reporting for a moment after it has ended, which would throw a progress display backwards.
    private static async Task WaitWithProgress(Func<Action<float>, Task> wait, Action<float> cbProgress)
    {
        var isWaiting = true;
        await wait(progress =>
        {
            if (isWaiting)
            {
                cbProgress(progress);
            }
        });
        // The callback captures this local, so clearing it mutes reports that arrive after the
        // await.
        isWaiting = false;
    }
}
