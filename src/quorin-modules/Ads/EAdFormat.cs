namespace QuorinModules.Ads;

/// <summary>The kinds of ad a game can show.</summary>
public enum EAdFormat
{
    OfferWall = 0,
    Audio = 1,
    Rewarded = 2,
    Interstitial = 3,
}
