namespace RedlineGarage;

/// <summary>The stack of full screens.</summary>
public sealed class FeatureScreens : PlixFeatureBase
{
    public override IPlixSystem[] Systems { get; } = [new ScreensSystem()];
}
