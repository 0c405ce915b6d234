/*
 * Carries the facts of one paid impression from an ad provider through its EvPaid event to
 * AdsManager, which passes the same object on to the game.
 */
using System.Runtime.CompilerServices;

namespace QuorinModules.Ads;

/// <summary>One paid ad impression.</summary>
public sealed class AdInfoPaid
{
    /// <summary>The mediation platform that brought the ad.</summary>
    public enum EPlatform
    {
        /// <summary>
        /// Zero, so an object whose Platform was never set reads as this one.
        /// </summary>
        Max = 0,
        PlayOn = 1,
    }

    public string AdIdentifier { get; set; } = "";
    public string Network { get; set; } = "";
    public string Placement { get; set; } = "";
    public double Revenue { get; set; }
    public EPlatform Platform { get; set; }
    public EAdFormat AdFormat { get; set; }

    public string GetPlatformName() => Platform switch
    {
        EPlatform.Max => "AppLovin",
        EPlatform.PlayOn => "PlayOn",
        _ => throw new SwitchExpressionException(Platform),
    };

    /// <summary>
    /// The texts are spelled out here, so renaming an enum member leaves them unchanged. A value
    /// outside the enum, such as (EAdFormat)4, throws.
    /// </summary>
    public string GetFormatName() => AdFormat switch
    {
        EAdFormat.OfferWall => "OfferWall",
        EAdFormat.Audio => "Audio",
        EAdFormat.Rewarded => "Rewarded",
        EAdFormat.Interstitial => "Interstitial",
        _ => throw new SwitchExpressionException(AdFormat),
    };

    public override string ToString() =>
        $"AdInfoPaid. AdIdentifier: {AdIdentifier}. Network: {Network}. Placement: {Placement}, "
        + $"Provider: {Platform}, Platform: {AdFormat}, Revenue: {Revenue}";
}
