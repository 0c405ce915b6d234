namespace RedlineGarage;

/// <summary>The hints of the garage's main screen. The one for a tuning item is in the shop's row.</summary>
internal static class TutorialPanel
{
    public static void Build(SceneObject root, UiArt art)
    {
        var panel = root.Fill("Tutorial").Inactive();
        var footer = panel.Footer();

        Hints.Hold(panel.Child("Income", 0, 70, 0, 0), art, ETutorialId.Income, "HOLD THE CAR TO EARN");
        Hints.Tap(panel.Child("Upgrade", 0, 0, 0, 0), art, ETutorialId.Upgrade, CarInfoScreen.BuyButton);
        Hints.Tap(footer.Fill("Tuning"), art, ETutorialId.TuningScreen, CarInfoScreen.TuningButton);
        Hints.Tap(footer.Fill("Race"), art, ETutorialId.Race, CarInfoScreen.RaceButton);
        Hints.TapRound(panel.Fill("New car"), art, ETutorialId.NewCar, CarInfoScreen.NextCarButton, "NEW CAR!");

        panel.Add(new UiTutorialOverlayPanel(panel.PanelShower()));
    }
}
