namespace RedlineGarage;

/// <summary>Where earned amounts float up from the car, in builds that run <see cref="FeatureIncomeHints"/>.</summary>
internal static class IncomeHintsPanel
{
    public static void Build(SceneObject root, Camera camera)
    {
        var panel = root.Fill("Income hints").Inactive();
        panel.Add(new UiIncomeHintsOverlay(panel.PanelShower(), Amount, camera));
    }

    private static Label Amount(SceneObject panel)
    {
        var label = panel.Child("Amount", 0, 0, 300, 60).Emboss("", Theme.Heading(52));
        label.Color = Theme.Gold;
        return label;
    }
}
