namespace RedlineGarage;

/// <summary>Buying parts and paints, and choosing their options.</summary>
public sealed class FeatureCarTuning : PlixFeatureBase
{
    public override IPlixSystem[] Systems => [new CarTuningSystem(), new UiCarTuningScreenSystem()];
}
