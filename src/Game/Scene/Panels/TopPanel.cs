/*
 * Lays out the garage's header and hands the parts that change to a UiTopGaragePanel. Labels start
 * empty for that panel to fill. The pips are not built here: the panel gets the row and a function
 * that adds one pip to it, so it can make as many as a car needs.
 */
namespace RedlineGarage;

/// <summary>The top of the garage: money, level, settings, and a pip for each of the car's races.</summary>
internal static class TopPanel
{
    public static void Build(SceneObject root, UiArt art)
    {
        var panel = root.Fill("Top").Inactive();
        var header = panel.Header();

        var purse = header.Child("Money", -325, -98, 350, 100);
        purse.Show(art.Well).BorderScale = 1.6f;
        purse.Child("Coin", Anchor.Left, 52, 0, 72, 72).Show(art.Coin);
        var money = purse.Fill("Amount", left: 104, right: 26).Write("", Theme.Bold(58), alignment: Anchor.Left);
        var level = header.Child("Level", 120, -98, 420, 64).Write("", Theme.Heading(54));

        var pips = header.Child("Races", 0, -244, 1000, 30)
            .Add(new UiHorizontalAligner(UiHorizontalAligner.EMode.Middle, space: 4));
        var nextCar = header.Child("Next car", 0, 0, 120, 48).Show(art.CarMark).Owner;
        var unlocked = nextCar.Child("Unlocked", Anchor.Right, 6, 8, 44, 44).Show(art.Check).Owner;

        var settings = header.Child("Settings", 450, -98, 136, 136).RoundButton(art, art.Cog);
        panel.Add(new UiTopGaragePanel(
            panel.PanelShower(), money, level, nextCar.Rectangle, unlocked, pips, parent => Pip(parent, art), settings));
    }

    private static UiCarLvlItem Pip(SceneObject row, UiArt art)
    {
        var pip = row.Child("Race", 0, 0, 100, 30);
        // A point without size, 46 above the middle of the pip, which moves along when the aligner
        // shifts the pip.
        var above = pip.Child("Car place", 0, 46, 0, 0).Rectangle;
        // Each pip has one image and gets all three pictures, as its shape depends on its place in
        // the row.
        return pip.Add(new UiCarLvlItem(pip.Add(new Image()), above, art.FirstPip, art.MiddlePip, art.LastPip));
    }
}
