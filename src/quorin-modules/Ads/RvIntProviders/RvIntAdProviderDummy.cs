/*
 * Plays out the life of a rewarded or interstitial ad on timers and raises the events that
 * AdsManager listens to. A rewarded ad loads first and announces itself afterwards; an
 * interstitial announces itself at once and cannot be stopped. TryEndLoading decides between a
 * finished load and a stop.
 */
using QuorinModules.Common.Logs;

namespace QuorinModules.Ads;

/// <summary>Imitates rewarded and interstitial ads with waits and log lines. They never fail.</summary>
public sealed class RvIntAdProviderDummy(AdsManagerConfig config) : RvIntAdProviderBase
{
    private const float REWARDED_SHOW_SEC = 0.5f;

    /// <summary>
    /// Cut to whole milliseconds: 1.2345 seconds becomes 1234.
    /// </summary>
    private readonly int _processTimeMillisec = (int)(config.DummyProcessTimeSec * 1000);

    // Exists only while a rewarded ad loads, the one time at which it can be stopped.
    private CancellationTokenSource? _cts;

    private float ProcessTimeSec => _processTimeMillisec / 1000f;

    public override void Init() => Log("[Dummy] Initialized");

    public override bool TryStartShowRewarded()
    {
        // Runs up to its first wait within this call, so _cts is set by the time a caller can ask
        // for a stop.
        ImitateRewardedAsync().Forget();
        return true;
    }

    public override bool TryStopShowRewarded() => TryEndLoading();

    public override bool TryShowInterstitialIfLoaded() => TryStartShowInterstitial();

    public override bool TryStartShowInterstitial()
    {
        InvokeEvAdBeforeStart(EAdFormat.Interstitial);
        ImitateInterstitialAsync().Forget();
        return true;
    }

    private async Task ImitateRewardedAsync()
    {
        _cts = new CancellationTokenSource();
        await Wait.Seconds(ProcessTimeSec, _cts.Token);
        // False when a stop came first and took _cts; the ad then ends without any event.
        if (!TryEndLoading())
        {
            return;
        }

        InvokeEvAdBeforeStart(EAdFormat.Rewarded);
        Log("[Dummy] rewarded is loaded");
        await Wait.Seconds(REWARDED_SHOW_SEC);
        Log("[Dummy] rewarded is shown");
        InvokeEvRewardedAdFinished(isSucceed: true, "");
    }

    private async Task ImitateInterstitialAsync()
    {
        await Wait.Seconds(ProcessTimeSec);
        Log("[Dummy] interstitial is shown");
        InvokeEvInterstitialFinished(isRewarded: false, "");
    }

    private bool TryEndLoading()
    {
        using var loading = _cts;
        // Cleared before Cancel, so code that resumes inside Cancel already finds the loading
        // ended.
        _cts = null;
        loading?.Cancel();
        return loading is not null;
    }

    private static void Log(string msg) => ModulesLogger.Dummy(ELogTag.Ads, msg);
}
