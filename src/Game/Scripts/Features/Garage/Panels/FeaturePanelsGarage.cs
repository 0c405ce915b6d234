namespace RedlineGarage;

/// <summary>The panels that stay up over every garage screen.</summary>
public sealed class FeaturePanelsGarage : PlixFeatureBase
{
    public override IPlixSystem[] Systems => [new UiTopPanelGarageSystem()];
}
