namespace RedlineGarage;

/// <summary>Collecting a race's reward.</summary>
public sealed class FeatureRaceReward : PlixFeatureBase
{
    public override IPlixSystem[] Systems => [new RaceRewardApplySystem()];
}
