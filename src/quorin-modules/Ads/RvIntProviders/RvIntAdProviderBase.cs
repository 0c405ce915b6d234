using QuorinModules.Common.Logs;

namespace QuorinModules.Ads;

/// <summary>A source of the two formats that cover the screen: rewarded and interstitial ads.</summary>
public abstract class RvIntAdProviderBase : AdProviderBase
{
    /// <summary>Whether the ad succeeded, and the error text.</summary>
    public event Action<bool, string>? EvRewardedFinished;

    /// <summary>Whether the ad earned a reward, and the error text.</summary>
    public event Action<bool, string>? EvInterstitialFinished;

    public event Action<EAdFormat>? EvAdBeforeStart;

    public abstract bool TryStartShowRewarded();

    public abstract bool TryStopShowRewarded();

    public abstract bool TryShowInterstitialIfLoaded();

    public abstract bool TryStartShowInterstitial();

    protected virtual void InvokeEvInterstitialFinished(bool isRewarded, string errorMsg)
    {
        ModulesLogger.Info(ELogTag.Ads, "Interstitial Ad finished. " + errorMsg);
        EvInterstitialFinished?.Invoke(isRewarded, errorMsg);
    }

    protected void InvokeEvAdBeforeStart(EAdFormat format)
    {
        ModulesLogger.Info(ELogTag.Ads, $"Ad before start event, format: {format}");
        EvAdBeforeStart?.Invoke(format);
    }

    protected void InvokeEvRewardedAdFinished(bool isSucceed, string errorMsg)
    {
        if (isSucceed)
        {
            ModulesLogger.Info(ELogTag.Ads, "Rewarded finished with success");
        }
        else
        {
            ModulesLogger.Error(ELogTag.Ads, "Rewarded finished with error, msg: " + errorMsg);
        }

        EvRewardedFinished?.Invoke(isSucceed, errorMsg);
    }
}
