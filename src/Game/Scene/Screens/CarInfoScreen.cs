/*
 * Builds the gauge, heat bar, lock notice, upgrade cards and buttons of the garage, then passes
 * them to a UiCarInfoScreen, which fills the empty labels and sets the button colours. The button
 * boxes are public because the tutorial aims its hints at them; the buttons are placed from the
 * same boxes, so moving a box moves both. The private methods each build one block and return just
 * what the screen has to change later.
 */
namespace RedlineGarage;

/// <summary>The garage's main screen. Nothing over the car catches the pointer: holding it there is how money is made.</summary>
internal static class CarInfoScreen
{
    // Where the tutorial points. The buttons stand on the footer; the arrow is measured from the middle of the screen.
    public static Box TuningButton { get; } = Box.Around(new(-290, 140), new(420, 160));
    public static Box RaceButton { get; } = Box.Around(new(225, 140), new(550, 160));
    /// <summary>
    /// Also the source of the previous button, which is its mirror image.
    /// </summary>
    public static Box NextCarButton { get; } = Box.Around(new(470, 260), new(136));

    /// <summary>From the middle of an upgrade's card.</summary>
    public static Box BuyButton { get; } = Box.Around(new(0, -66), new(276, 100));

    public static void Build(SceneObject root, UiArt art)
    {
        var screen = root.Fill("Car info").Inactive();
        var footer = screen.Footer();
        var gauge = footer.Child("Gauge", -350, 694, 312, 312).Gauge(art);
        gauge.Transform.LocalScale = new Vector2(0.93f);
        var heat = HeatBar(footer.Child("Heat", 175, 694, 650, 56), art);
        // The notice lies at the same height as the gauge and the heat bar and spans both, from
        // -500 to 500, so it is meant to be seen in their place.
        var (lockNotice, unlockText) = LockNotice(footer.Child("Lock", 0, 694, 1000, 296), art);

        // The cards are 316 wide and stand 342 apart, which leaves gaps of 26.
        UiCarUpgradeItem[] upgrades =
        [
            Upgrade(footer, art, x: -342, EUpgradeType.Stamina, art.Stamina, "STAMINA", "Hold for longer"),
            Upgrade(footer, art, x: 0, EUpgradeType.Power, art.Power, "POWER", "Get race-ready"),
            Upgrade(footer, art, x: 342, EUpgradeType.Income, art.Income, "INCOME", "Bigger payouts"),
        ];

        var tuning = footer.Child("Tuning", TuningButton).ChunkyButton(art, Theme.ButtonBlue, "TUNING", 60);
        var race = footer.Child("Race", RaceButton).ChunkyButton(art, Theme.ButtonOrange);
        race.Owner.Child("Caption", 0, 28, 480, 80).Emboss("RACE", Theme.Heading(74));
        var chance = race.Owner.Child("Chance", 0, -36, 480, 40).Write("", Theme.Bold(34), Theme.TextOnLight);

        // Mirrors the box about the middle of the screen: the right edge at 470 + 68 = 538 becomes
        // a left edge at -538.
        var previous = NextCarButton with { X = -NextCarButton.MaxX };
        screen.Add(new UiCarInfoScreen(
            screen.ScreenShower(),
            upgrades,
            gauge,
            heat,
            new(tuning, Theme.ButtonBlue, Theme.ButtonIdle),
            new(race, chance, Theme.ButtonGreen, Theme.ButtonOrange, Theme.ButtonRed, Theme.ButtonIdle),
            screen.Child("Previous car", previous).RoundButton(art, art.Chevron, isMirrored: true),
            screen.Child("Next car", NextCarButton).RoundButton(art, art.Chevron),
            lockNotice,
            unlockText));
    }

    // The colours stand still and the filler uncovers them, so red always means the same heat.
    private static UiProgressBar HeatBar(SceneObject bar, UiArt art)
    {
        // The title and the tip hang outside the bar, above and below it, so they need free room
        // there.
        bar.Show(art.Well);
        bar.Child("Title", Anchor.Top, 0, 32, 630, 40).Write("HEAT", Theme.Heading(34), alignment: Anchor.Left);
        bar.Child("Tip", Anchor.Bottom, 0, -34, 630, 40)
            .Write("Hold the car to earn. Let go to cool it.", Theme.Body(28), Theme.TextSoft, Anchor.Left);

        var track = bar.Child("Track", 0, 0, 630, 36);
        // Starts with no width at the left end of the track; the progress bar gets both rectangles
        // and sets the filler against the track.
        var filler = track.Child("Filler", 0, 0, 0, 0).Rectangle.Pin(Anchor.Left, Vector2.Zero, new Vector2(0, 36));
        // Without the mask the whole strip of colours would show at any heat.
        filler.Owner.Add(new ClipMask());
        // The strip is as long as the track, and 315 is half of its 630, so its left end stays on
        // the filler's left end however wide the filler gets.
        filler.Owner.Child("Colours", Anchor.Left, 315, 0, 630, 36).Add(new Image { Picture = art.Heat });
        return bar.Add(new UiProgressBar(track.Rectangle, filler));
    }

    /// <summary>
    /// Returns the whole notice, to be shown or hidden as one, along with the single text in it
    /// that changes.
    /// </summary>
    private static (SceneObject Notice, Label Text) LockNotice(SceneObject notice, UiArt art)
    {
        notice.Show(art.Card);
        notice.Child("Icon", -370, 6, 130, 150).Show(art.Lock);
        notice.Child("Title", 104, 54, 720, 80).Write("LOCKED", Theme.Heading(72), Theme.Gold, Anchor.Left);
        return (notice, notice.Child("Text", 94, -34, 720, 60).Write("", Theme.Body(42), alignment: Anchor.Left));
    }

    private static UiCarUpgradeItem Upgrade(
        SceneObject footer, UiArt art, float x, EUpgradeType type, Picture icon, string title, string effect)
    {
        var card = footer.Child(title, x, 396, 316, 288);
        // The card itself takes the pointer, so a press that misses the buy button does not go
        // through to what is behind.
        card.Show(art.Card).CatchesPointer = true;
        card.Child("Icon", -104, 82, 72, 72).Show(icon);
        card.Child("Title", 46, 100, 200, 44).Write(title, Theme.Heading(38), alignment: Anchor.Left);
        var level = card.Child("Level", 46, 60, 200, 36).Write("", Theme.Bold(29), Theme.Gold, Anchor.Left);
        card.Child("Effect", 0, 12, 280, 34).Write(effect, Theme.Body(27), Theme.TextSoft);

        var buy = card.Child("Buy", BuyButton).BuyButton(art);
        // Price and MAX lie on two faces over the same button. The coin and the cost are children
        // of the first, so the item can swap one face for the other as a whole.
        var price = buy.Owner.Face();
        price.Child("Coin", Anchor.Left, 30, 0, 50, 50).Show(art.Coin);
        var cost = price.Child("Cost", 30, 0, 176, 56).Emboss("", Theme.Bold(44));
        var max = buy.Owner.Face().Write("MAX", Theme.Heading(44), Theme.Gold).Owner;
        return card.Add(new UiCarUpgradeItem(type, level, cost, price, Theme.Text, Theme.Bad, max, buy));
    }
}
