namespace RedlineGarage;

/// <summary>Looking after the save files between pauses.</summary>
public sealed class FeatureSaves : PlixFeatureBase
{
    public override IPlixSystem[] Systems => [new GameSavesBackupSystem()];
}
