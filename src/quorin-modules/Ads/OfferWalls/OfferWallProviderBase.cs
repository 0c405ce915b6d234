namespace QuorinModules.Ads;

/// <summary>A source of offers whose rewards the game collects later.</summary>
public abstract class OfferWallProviderBase : OpenEndedAdProviderBase
{
    public abstract void ShowOfferWall();

    public abstract bool IsAnyOfferWallRewardReady();

    public abstract int PopOfferWallReward();
}
