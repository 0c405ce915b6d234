/*
 * Builds both result screens from the same blocks: Card makes the frame and heading, Times the
 * table and Reward the money and the button. A vertical aligner stacks the blocks of the card and
 * resizes it to fit, which is why they are all placed at zero. They stack in the order they are
 * added, so the calls in BuildWin and BuildLose set the layout, and Reward has to come last to
 * keep the button at the bottom.
 */
namespace RedlineGarage;

/// <summary>The win and the lose screen: one card that grows upwards from its button, which so never moves.</summary>
internal static class ResultScreens
{
    private const float WIDTH = 880;
    /// <summary>
    /// Leaves a margin of 60 on either side of the card.
    /// </summary>
    private const float INNER_WIDTH = 760;

    public static void BuildWin(SceneObject root, UiArt art)
    {
        var (screen, card) = Card(root, art, "Win", art.Trophy, "YOU WIN!", Theme.Gold);
        var times = Times(card, art, Theme.Good, "AHEAD BY");

        var newCar = card.Child("New car", 0, 0, INNER_WIDTH, 290);
        newCar.Child("Glow", 0, -30, 700, 270).Add(new Image { Picture = art.Glow, Color = Theme.Gold.WithAlpha(0.45f) });
        newCar.Child("Title", Anchor.Top, 0, -28, INNER_WIDTH, 56).Write("NEW CAR UNLOCKED", Theme.Heading(46), Theme.Gold);
        // Has no picture yet; the image is handed to the win screen, as the car differs from race
        // to race. Fit lets cars of other proportions share the one frame.
        var carIcon = newCar.Child("Icon", 0, -36, 600, 210).Add(new Image { Mode = EImageMode.Fit });

        var parts = Reward(card, art, times, Theme.ButtonGreen);
        var playerTimeSizer = times.Player.Owner.Add(new UiTextSizer(isVertical: false));
        // The win screen gets the aligner along with the new car block, because the card's height
        // depends on whether that block is shown.
        var aligner = card.Get<UiVerticalAligner>();
        screen.Add(new UiRaceWinScreen(screen.ScreenShower(), parts, aligner, playerTimeSizer, newCar, carIcon));
    }

    public static void BuildLose(SceneObject root, UiArt art)
    {
        var (screen, card) = Card(root, art, "Lose", art.BrokenFlag, "YOU LOSE", Theme.Bad);
        var times = Times(card, art, Theme.Bad, "BEHIND BY");
        card.Child("Tip", 0, 0, INNER_WIDTH, 50).Write("Every upgrade improves your chances.", Theme.Body(34), Theme.TextSoft);
        screen.Add(new UiRaceLoseScreen(screen.ScreenShower(), Reward(card, art, times, Theme.ButtonOrange)));
        // The blocks of this card are fixed, so one alignment here is enough. It must follow the
        // call to Reward above, or the money and the button would be missing from the stack.
        card.Get<UiVerticalAligner>().Align();
    }

    private static (SceneObject Screen, SceneObject Card) Card(
        SceneObject root, UiArt art, string name, Picture emblem, string title, Color titleColor)
    {
        var screen = root.Fill(name).Inactive();
        screen.Cover(Theme.Veil);
        var card = screen.Child("Card", 0, -475, WIDTH, 0);
        // With the pivot at the bottom, -475 is the height of the lower edge, and a card resized
        // from zero grows upwards only.
        card.Rectangle.Pivot = Anchor.Bottom;
        card.Show(art.Card);
        card.Add(new UiVerticalAligner(UiVerticalAligner.EMode.Resize, space: 24, offsetBot: 55));

        var heading = card.Child("Heading", 0, 0, WIDTH, 290);
        heading.Child("Chequers", 0, -72, WIDTH - 20, 58).Show(art.Chequers, Color.White.WithAlpha(0.1f));
        // Centred on the heading's top edge, so half of its 308 stands out above the card.
        heading.Child("Emblem", Anchor.Top, 0, 0, 352, 308).Show(emblem);
        heading.Child("Title", 0, -72, INNER_WIDTH, 120).Emboss(title, Theme.Heading(108)).Color = titleColor;
        return (screen, card);
    }

    /// <summary>
    /// The rows are 62 apart around the middle of the table. The caller picks the colour and the
    /// name of the last one, as it reads as a lead or as a deficit.
    /// </summary>
    private static (Label Player, Label Bot, Label Margin) Times(
        SceneObject card, UiArt art, Color marginColor, string marginName)
    {
        var table = card.Child("Times", 0, 0, INNER_WIDTH, 220);
        table.Show(art.Well);
        return (Row("YOU", 62, Theme.Text), Row("RIVAL", 0, Theme.TextSoft), Row(marginName, -62, marginColor));

        Label Row(string name, float y, Color color)
        {
            table.Child(name, Anchor.Left, 200, y, 320, 50).Write(name, Theme.Heading(38), color, Anchor.Left);
            var time = table.Child("Time", Anchor.Right, -40, y, 320, 50).Write("", Theme.Bold(42), color, Anchor.Right);
            // With this pivot the time ends 40 from the right edge whatever its width, matching
            // the name, which starts at 200 - 160 = 40 from the left.
            time.Rectangle.Pivot = Anchor.Right;
            return time;
        }
    }

    /// <summary>
    /// Adds the last two blocks to the card and bundles them with the times, in the form both
    /// result screens take.
    /// </summary>
    private static UiRaceResultScreen.Parts Reward(
        SceneObject card, UiArt art, (Label Player, Label Bot, Label Margin) times, Color buttonTint)
    {
        var reward = card.Child("Reward", 0, 0, INNER_WIDTH, 120).MoneyRow(art, Theme.Bold(92), Theme.Gold);
        var collect = card.Child("Collect", 0, 0, 600, 160).ChunkyButton(art, buttonTint, "COLLECT", 68);
        return new UiRaceResultScreen.Parts(collect, reward, times.Player, times.Bot, times.Margin);
    }
}
