/*
 * Builds the overlay of a race and hands its moving parts to a UiRaceInfoScreen: the countdown
 * label, the start banner, the distance bar and the gauge. The countdown and the banner are built
 * at the same spot, since one follows the other. The distance bar is a filler that widens along
 * its track and carries a car mark on its tip.
 */
namespace RedlineGarage;

/// <summary>What lies over a race: the distance covered, the countdown and the gauge.</summary>
internal static class RaceScreen
{
    /// <summary>
    /// Shared by the countdown and the banner, so that GO! appears where the numbers were.
    /// </summary>
    private const float SIGNAL_Y = 500;

    public static void Build(SceneObject root, UiArt art)
    {
        var screen = root.Fill("Race").Inactive();

        // The number hides its object, and with it this badge, which a canvas of a lower order puts behind it.
        var countdown = screen.Child("Countdown", 0, SIGNAL_Y, 320, 320).Inactive();
        var badge = countdown.Fill("Badge");
        badge.Add(new Canvas { OverridesOrder = true, Order = -1 });
        badge.Show(art.Disc, Theme.Veil);
        badge.Fill("Ring").Show(art.Ring, Theme.ButtonRed);

        var banner = screen.Child("Start", 0, SIGNAL_Y, 620, 270);
        banner.Show(art.Button, Theme.ButtonGreen).BorderScale = 1.6f;
        banner.Face().Emboss("GO!", Theme.Heading(200));

        var gauge = screen.Footer().Child("Gauge", 0, 232, 312, 312).Gauge(art);
        gauge.Transform.LocalScale = new Vector2(1.2f);

        screen.Add(new UiRaceInfoScreen(
            screen.ScreenShower(),
            countdown.Emboss("", Theme.Heading(210)),
            banner.Rectangle,
            Distance(screen.Header().Child("Distance", -20, -140, 840, 48), art),
            gauge));
    }

    private static UiProgressBar Distance(SceneObject bar, UiArt art)
    {
        bar.Show(art.Well);
        bar.Child("Flag", Anchor.Right, 48, 12, 64, 72).Show(art.Flag);
        var track = bar.Fill("Track", 10, 10, 10, 10);
        // The height of 28 is what the bar's 48 leaves after a margin of 10 above and below. The
        // width starts at zero and is the progress bar's to set.
        var filler = track.Child("Filler", 0, 0, 0, 0).Show(art.Progress).Rectangle.Pin(Anchor.Left, Vector2.Zero, new(0, 28));
        // Anchored to the filler's right edge, so the mark moves with the progress without code of
        // its own.
        filler.Owner.Child("Car", Anchor.Right, -20, 50, 120, 48).Show(art.CarMark);
        return bar.Add(new UiProgressBar(track.Rectangle, filler, offsetLeft: 28));
    }
}
