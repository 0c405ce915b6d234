/*
 * Supplies one TimeSystem, created with the feature and returned on every read.
 */
namespace RedlineGarage;

/// <summary>Counting play time.</summary>
public sealed class FeatureTime : PlixFeatureBase
{
    public override IPlixSystem[] Systems { get; } = [new TimeSystem()];
}
