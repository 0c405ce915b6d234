namespace RedlineGarage;

/// <summary>The car in the garage: choosing it, sending it to race, and its screen and gauge.</summary>
public sealed class FeatureCarGarage : PlixFeatureBase
{
    public override IPlixSystem[] Systems => [new CarGarageSystem(), new UiCarGarageRpmSystem(), new UiCarInfoScreenSystem()];
}
