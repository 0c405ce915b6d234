namespace RedlineGarage;

/// <summary>Earning money by holding the garage car.</summary>
public sealed class FeatureTapHold : PlixFeatureBase
{
    public override IPlixSystem[] Systems => [new TapHoldSystem()];
}
