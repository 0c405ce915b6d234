/*
 * Supplies the system that sells upgrade levels, new on each read.
 */
namespace RedlineGarage;

/// <summary>Buying upgrade levels.</summary>
public sealed class FeatureCarUpgrade : PlixFeatureBase
{
    public override IPlixSystem[] Systems => [new CarUpgradeSystem()];
}
