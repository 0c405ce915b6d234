/*
 * Routes a game's ad calls to one provider per kind of ad and turns the providers' events into
 * state that the game can poll or listen to. Init has to come first: it copies the format
 * switches, creates the providers, hooks up their events and starts them. Calls then reach a
 * provider through the Rewarded, Interstitial, Audio and OfferWall properties, which throw for a
 * format that is off. Rewarded and interstitial ads share a provider and the flag _isAnyAdShowing,
 * which is set when an ad announces itself and cleared when it finishes.
 */
using QuorinModules.Common.Logs;

namespace QuorinModules.Ads;

/// <summary>A game's one way to all four ad formats. Using a format that is switched off is a bug, and throws.</summary>
public sealed class AdsManager
{
    private OfferWallProviderBase? _offerWallProvider;
    private AudioAdProviderBase? _audioAdProvider;
    private RvIntAdProviderBase? _adProvider;
    private bool _isInterstitial;
    private bool _isRewarded;
    private bool _isAudioAd;
    private bool _isOfferWallAd;
    private bool _isAnyAdShowing;
    /// <summary>
    /// Set from the request on, so it also covers loading, when _isAnyAdShowing is still false.
    /// </summary>
    private bool _isRewardedShowing;
    /// <summary>
    /// Null means no result yet, false a failed ad and true an earned reward.
    /// </summary>
    private bool? _isRewardedSucceed;
    private string _errorMsg = "";
    private string _interstitialAdError = "";

    public event Action<AdInfoPaid>? EvPaid;

    /// <summary>A rewarded or interstitial ad is about to cover the screen.</summary>
    public event Action<EAdFormat>? EvAdBeforeStart;

    /// <summary>A rewarded or interstitial ad has ended, with an error text that is empty when all went well.</summary>
    public event Action<EAdFormat, string>? EvAdFinished;

    private RvIntAdProviderBase Rewarded => Require(_isRewarded, _adProvider, "Rewarded ads are disabled");
    private RvIntAdProviderBase Interstitial => Require(_isInterstitial, _adProvider, "Interstitial ads are disabled");
    private AudioAdProviderBase Audio => Require(_isAudioAd, _audioAdProvider, "Audio ads are disabled");
    private OfferWallProviderBase OfferWall => Require(_isOfferWallAd, _offerWallProvider, "OfferWall ads are disabled");

    public void Init(AdsManagerConfig config)
    {
        _isRewarded = config.IsRewarded;
        _isInterstitial = config.IsInterstitial;
        _isAudioAd = config.IsAudioAd;
        _isOfferWallAd = config.IsOfferWallAd;

        _adProvider = new RvIntAdProviderDummy(config);
        // Handlers run in the order they are added, so a playing audio ad is closed before the
        // game hears EvAdBeforeStart.
        _adProvider.EvAdBeforeStart += CloseAudioAdFor;
        _adProvider.EvAdBeforeStart += OnAdBeforeStart;
        _adProvider.EvRewardedFinished += OnRewardedFinished;
        _adProvider.EvInterstitialFinished += OnInterstitialFinished;
        Start(_adProvider);

        if (_isAudioAd)
        {
            _audioAdProvider = config.IsProduction
                ? throw new NotSupportedException("Production Audio ads enabled when there is no appropriate provider")
                : new AudioAdProviderDummy();
            Start(_audioAdProvider);
        }

        if (_isOfferWallAd)
        {
            _offerWallProvider = config.IsProduction
                ? throw new NotSupportedException("Production OfferWall ads enabled when there is no appropriate provider")
                : new OfferWallProviderDummy();
            // An offer wall announces no end, so it only closes the audio ad and leaves
            // _isAnyAdShowing alone; nothing would clear that flag afterwards.
            _offerWallProvider.EvAdStarted += CloseAudioAdFor;
            Start(_offerWallProvider);
        }
    }

    /// <summary>The error text of the ad that ended last.</summary>
    public string GetErrorMsg() => _errorMsg;

    public bool TryStartRewarded()
    {
        // Checked before the Rewarded property, so while an ad covers the screen the answer is
        // false even if rewarded ads are off.
        if (_isAnyAdShowing)
        {
            return false;
        }

        var provider = Rewarded;
        if (_isRewardedShowing)
        {
            Verbose("Rewarded is already showing");
            return false;
        }

        // Set before the provider is called, so that an ad finishing within that call has its flag
        // cleared by OnRewardedFinished and not set again afterwards.
        _isRewardedShowing = true;
        Info("Start show rewarded");
        return provider.TryStartShowRewarded();
    }

    /// <summary>False when the ad is past stopping; it then ends as usual.</summary>
    public bool TryStopRewarded()
    {
        var provider = Rewarded;
        if (!_isRewardedShowing)
        {
            Verbose("Rewarded has been already stopped");
            return true;
        }

        // With the dummy provider and a loading time of 2 seconds, a stop after 1 second succeeds,
        // while one after 2.2 seconds is refused because the ad is already on screen.
        if (!provider.TryStopShowRewarded())
        {
            Verbose("Rewarded can't be stopped");
            return false;
        }

        Verbose("Rewarded was stopped");
        // A stopped ad raises no EvAdFinished and leaves no result, so the flag has to be cleared
        // here or the next start would be refused.
        _isRewardedShowing = false;
        return true;
    }

    /// <summary>A result stays until <see cref="ResetRewardedResult"/>, also through the start of the next ad.</summary>
    public bool IsRewardedResultReady() => _isRewardedSucceed.HasValue;

    public bool IsRewardedSucceed()
    {
        Verbose(IsRewardedResultReady() ? "Rewarded is succeed" : "_isRewardedSucceed is null");
        // False also stands for a missing result; IsRewardedResultReady tells the two apart.
        return _isRewardedSucceed ?? false;
    }

    public void ResetRewardedResult()
    {
        Verbose("Rewarded result is reset");
        _isRewardedShowing = false;
        _isRewardedSucceed = null;
        _errorMsg = "";
    }

    public bool TryStartShowInterstitial()
    {
        if (_isAnyAdShowing)
        {
            return false;
        }

        var provider = Interstitial;
        Info("Start show interstitial");
        return provider.TryStartShowInterstitial();
    }

    /// <summary>
    /// The provider is not asked while an ad covers the screen, so a disabled format throws only
    /// when the screen is free.
    /// </summary>
    public bool TryShowLoadedInterstitial() => !_isAnyAdShowing && Interstitial.TryShowInterstitialIfLoaded();

    public bool TryPlayAudioAd()
    {
        // Fetched before the screen check, so a disabled format throws even while another ad is
        // showing.
        var provider = Audio;
        if (_isAnyAdShowing)
        {
            return false;
        }

        Info("Play audio ad");
        return provider.TryPlayAudioAd();
    }

    public bool IsAudioAdReady()
    {
        var provider = Audio;
        return !_isAnyAdShowing && provider.IsAudioAdReady();
    }

    public void SetAudioAdPause(bool isPaused) => Audio.SetIsPaused(isPaused);

    public void CloseAudioAd() => Audio.CloseAd();

    public void ShowOfferWall()
    {
        var provider = OfferWall;
        Info("Show offerWall");
        provider.ShowOfferWall();
    }

    public bool IsAnyOfferWallRewardReady() => OfferWall.IsAnyOfferWallRewardReady();

    public int PopOfferWallReward() => OfferWall.PopOfferWallReward();

    private void Start(AdProviderBase provider)
    {
        // Hooked up before Init, so a payment reported during start-up is passed on too. The
        // lambda reads EvPaid at each payment and so reaches listeners that joined later.
        provider.EvPaid += infoPaid => EvPaid?.Invoke(infoPaid);
        provider.Init();
    }

    private void CloseAudioAdFor(EAdFormat startingFormat)
    {
        if (startingFormat != EAdFormat.Audio)
        {
            // Reads the field and not the Audio property, which would throw in a game without
            // audio ads.
            _audioAdProvider?.CloseAd();
        }
    }

    private void OnAdBeforeStart(EAdFormat format)
    {
        _isAnyAdShowing = true;
        EvAdBeforeStart?.Invoke(format);
    }

    private void OnRewardedFinished(bool isSucceed, string errorMsg)
    {
        _isRewardedShowing = false;
        _isRewardedSucceed = isSucceed;
        Finish(EAdFormat.Rewarded, errorMsg);
    }

    private void OnInterstitialFinished(bool isRewarded, string errorMsg)
    {
        // An interstitial can earn the reward as well, and then fills in the same result as a
        // rewarded ad. Without a reward, an earlier rewarded result stays as it was.
        if (isRewarded)
        {
            Info("Interstitial finished as rewarded");
            _isRewardedShowing = false;
            _isRewardedSucceed = true;
        }

        _interstitialAdError = errorMsg;
        Finish(EAdFormat.Interstitial, errorMsg);
    }

    private void Finish(EAdFormat format, string errorMsg)
    {
        _errorMsg = errorMsg;
        // Cleared before the event, so a listener can start the next ad from within its handler.
        _isAnyAdShowing = false;
        EvAdFinished?.Invoke(format, errorMsg);
    }

    /// <summary>
    /// The null check covers calls made before Init has created the provider.
    /// </summary>
    private static T Require<T>(bool isOn, T? provider, string refusal) where T : AdProviderBase =>
        isOn && provider is not null ? provider : throw new InvalidOperationException(refusal);

    private static void Info(string msg) => ModulesLogger.Info(ELogTag.Ads, msg);

    private static void Verbose(string msg) => ModulesLogger.Verbose(ELogTag.Ads, msg);
}
