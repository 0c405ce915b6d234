/*
 * Builds the tuning shop: a clipped row of cards that scrolls sideways, a back button, a title and
 * the option popup. Build lays out the frame and hands the group a function that calls Item for
 * one card at a time. Item creates the parts for all of a card's states up front and passes them
 * to UiTuningItem. The buy and options buttons, both notices and the tap hint share one box, so
 * they land on the same spot.
 */
namespace RedlineGarage;

/// <summary>A row of tunings under the car, which stays in view.</summary>
internal static class TuningScreen
{
    private const float CARD_WIDTH = 400;
    private const float CARD_HEIGHT = 560;

    /// <summary>
    /// Measured from the card's centre: it spans y -250 to -142 on a card that reaches down to
    /// -280, which leaves 30 units below it.
    /// </summary>
    private static readonly Box _actionButton = Box.Around(new(0, -196), new(344, 108));
    private static readonly Color _dimmed = new(0.72f, 0.72f, 0.78f);

    public static void Build(SceneObject root, UiArt art)
    {
        var screen = root.Fill("Tuning").Inactive();
        var footer = screen.Footer();

        // Cards slide on to the edge of the widest screen, and there is room below them for the hint's hand.
        var window = footer.Child("Window", 0, 530, Theme.WIDEST_VIEW, CARD_HEIGHT + 140);
        var mask = window.Add(new RectClipMaskNoCull(useCulling: true));
        var viewport = window.Child("Viewport", 0, 0, Theme.ScreenSize.X, CARD_HEIGHT);
        viewport.Cover(Color.Clear);
        var row = viewport.Child("Row", 0, 0, 0, 0);
        // The width starts at zero because the aligner sets it from the cards: three need 40 + 3 *
        // 400 + 2 * 24 + 40 = 1328 units.
        row.Rectangle.Pin(Anchor.Left, Vector2.Zero, new Vector2(0, CARD_HEIGHT));

        // The hint takes an item's place in the row, so it lives there and is anchored like one.
        var hint = row.Child("Hint", Anchor.Left, 0, 0, CARD_WIDTH, CARD_HEIGHT);
        Hints.Tap(hint, art, ETutorialId.TuningItem, _actionButton);

        // The hint is ignored here, or it would count as one more card and widen the row.
        var aligner = row.Add(new UiHorizontalAligner(
            UiHorizontalAligner.EMode.Resize, space: 24, offsetLeft: 40, offsetRight: 40, ignoreList: [hint.Transform]));
        var motion = new ScrollEngine.Config { Direction = ScrollEngine.EScrollDirection.Horizontal, IsPosNegative = true };
        var scroll = viewport.Add(new UiScrollView(motion, viewport.Rectangle, row.Rectangle));
        var group = viewport.Add(new UiTuningGroup(parent => Item(parent, art), aligner, scroll));

        // Takes its box from the button on the car info screen, so moving that one moves this too.
        var back = footer.Child("Back", CarInfoScreen.TuningButton).ChunkyButton(art, Theme.ButtonBlue, "BACK", 60);
        footer.Child("Title", 235, 166, 530, 70).Write("TUNING SHOP", Theme.Heading(60), alignment: Anchor.Right);
        footer.Child("Tip", 235, 108, 530, 40).Write("Drag the row to see more", Theme.Body(30), Theme.TextSoft, Anchor.Right);

        screen.Add(new UiTuningScreen(screen.ScreenShower([scroll], [mask]), back, group, OptionPopup.Build(footer, art)));
    }

    private static UiTuningItem Item(SceneObject row, UiArt art)
    {
        var card = row.Child("Item", Anchor.Left, 0, 0, CARD_WIDTH, CARD_HEIGHT);
        var background = card.Show(art.Card);
        card.Child("Glow", 0, 158, 230, 230).Show(art.Glow, Theme.ButtonBlue.WithAlpha(0.4f));
        var icon = card.Child("Icon", 0, 158, 180, 180).Add(new Image { Mode = EImageMode.Fit });
        var name = card.Child("Name", 0, 30, 350, 52).Write("", Theme.Heading(42));
        var description = card.Child("Description", 0, -68, 364, 116).Paragraph("", Theme.Body(30), Theme.TextSoft, Anchor.Top);

        var buy = card.Child("Buy", _actionButton).BuyButton(art);
        // The price is written on the button's own face, so it comes and goes with the button.
        var cost = buy.Owner.Face().MoneyRow(art, Theme.Bold(46), Theme.Text);

        // Lies under the options button, and so shows only on a tuning that has none.
        var owned = card.Fill("Owned");
        owned.Child("Mark", Anchor.TopRight, -50, -50, 64, 64).Show(art.Check);
        Notice(owned.Child("Fitted", _actionButton), art).Write("FITTED", Theme.Heading(40), Theme.Good);
        var options = card.Child("Options", _actionButton).ChunkyButton(art, Theme.ButtonOrange, "CHANGE", 44);

        var locked = card.Fill("Locked");
        locked.Child("Mark", Anchor.TopRight, -50, -52, 54, 64).Show(art.Lock);
        var lockText = Notice(locked.Child("Notice", _actionButton), art)
            .Write("Needs an earlier part", Theme.Body(29), Theme.Gold);

        // One flag for each of three states: the first shows the buy button, the second the
        // options button, the third neither, so that a notice in the same box can be seen.
        var state = card.Add(new UiElementState(
            new UiElementState.RuleGO(buy.Owner, true, false, false),
            new UiElementState.RuleGO(options.Owner, false, true, false)));
        var face = new UiTuningItem.Card(name, description, icon, background, Color.White, _dimmed);
        return card.Add(new UiTuningItem(face, state, owned, cost, locked, lockText, buy, options));
    }

    /// <summary>
    /// Returns the inner text area and not the well, so that the caller writes straight into it,
    /// clear of the well's edges.
    /// </summary>
    private static SceneObject Notice(SceneObject place, UiArt art)
    {
        var well = place.Fill("Well", 6, 8, 6, 8);
        well.Show(art.Well);
        return well.Fill("Text", left: 16, right: 16);
    }
}
