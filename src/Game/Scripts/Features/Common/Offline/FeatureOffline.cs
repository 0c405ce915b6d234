namespace RedlineGarage;

/// <summary>Telling the game how long the player was away.</summary>
public sealed class FeatureOffline : PlixFeatureBase
{
    public override IPlixSystem[] Systems { get; } = [new OfflineSystem()];
}
