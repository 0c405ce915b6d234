namespace RedlineGarage;

/// <summary>Reporting races, purchases and play time.</summary>
public sealed class FeatureAnalytics : PlixFeatureBase
{
    public override IPlixSystem[] Systems =>
        [new AnalyticsRaceResultSystem(), new AnalyticsUpgradeBuySystem(), new AnalyticsTimeSystem()];
}
