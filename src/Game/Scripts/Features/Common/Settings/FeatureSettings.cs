namespace RedlineGarage;

/// <summary>The sound and vibration switches.</summary>
public sealed class FeatureSettings : PlixFeatureBase
{
    public override IPlixSystem[] Systems => [new UiSettingsPanelSystem()];
}
