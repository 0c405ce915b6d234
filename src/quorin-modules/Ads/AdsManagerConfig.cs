/*
 * Holds the settings that a game fills in before it passes them to AdsManager.Init. The manager
 * copies the format switches there, so changing one later has no effect until Init runs again. The
 * dummy for rewarded and interstitial ads likewise takes its loading time once, when it is
 * created.
 */
using QuorinModules.Common.Logs;

namespace QuorinModules.Ads;

/// <summary>Which ad formats a game uses. The dummy providers ignore the networks' own settings.</summary>
public sealed class AdsManagerConfig
{
    /// <summary>How long the dummy provider pretends to load an ad.</summary>
    public float DummyProcessTimeSec { get; set; }

    public bool IsInterstitial { get; set; }
    /// <summary>
    /// When this is on, Init throws if IsAudioAd or IsOfferWallAd is on as well.
    /// </summary>
    public bool IsProduction { get; set; }
    public bool IsAudioAd { get; set; }
    public bool IsOfferWallAd { get; set; }
    public bool IsRewarded { get; set; }

    public string? MaxSdkKey { get; set; }
    public string? MaxUnitInterstitial { get; set; }
    public string? MaxUnitRewarded { get; set; }
    public bool MaxIsRewardedInterstitialOn { get; set; }
    public ELogLevel MaxLogLevel { get; set; }
    public IReadOnlyList<(double Revenue, string Name)>? MaxRevenueAndNamePairsAndroid { get; set; }
    public IReadOnlyList<(double Revenue, string Name)>? MaxRevenueAndNamePairsIOS { get; set; }

    public string? PlayOnKey { get; set; }
    public string? PlayOnIosStoreId { get; set; }
    public Canvas? PlayOnElementCanvas { get; set; }
    public Rectangle? PlayOnElementRect { get; set; }
    public ELogLevel PlayOnLogLevel { get; set; }

    public string? TapjoyAndroidSdkKey { get; set; }
    public string? TapjoyIosSdkKey { get; set; }
    public string? TapjoyPlacementName { get; set; }
}
