namespace RedlineGarage;

/// <summary>Floating texts of the money earned. Add it to the garage group in <see cref="PlixCtx"/> to switch them on.</summary>
public sealed class FeatureIncomeHints : PlixFeatureBase
{
    public override IPlixSystem[] Systems { get; } = [new IncomeHintsSystem()];
}
