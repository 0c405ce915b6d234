/*
 * Stands in for an offer wall when AdsManager.Init finds that format on outside production.
 */
using QuorinModules.Common.Logs;

namespace QuorinModules.Ads;

/// <summary>Imitates an offer wall with log lines; a reward of 1 is always waiting.</summary>
public sealed class OfferWallProviderDummy : OfferWallProviderBase
{
    public override void Init() => Log("[Dummy] OfferWall ad is initialized");

    public override void ShowOfferWall()
    {
        // AdsManager answers this event by closing the audio ad.
        InvokeEvAdStarted(EAdFormat.OfferWall);
        Log("[Dummy] OfferWall ad is shown");
    }

    public override bool IsAnyOfferWallRewardReady()
    {
        Log("[Dummy] OfferWall ad reward is ready");
        return true;
    }

    public override int PopOfferWallReward()
    {
        Log("[Dummy] OfferWall ad pop reward");
        // Popping uses nothing up, so a loop that pops until no reward is ready would not end.
        return 1;
    }

    private static void Log(string msg) => ModulesLogger.Dummy(ELogTag.Ads, msg);
}
