namespace RedlineGarage;

/// <summary>
/// The choice of a style or a colour. It covers the shop and its back button, so the only way out is to confirm, and the car
/// is never left wearing a preview.
/// </summary>
internal static class OptionPopup
{
    public const int STYLES = 3;
    public const int PAINTS = 8;

    public static UiTuningSelectPopup Build(SceneObject footer, UiArt art)
    {
        var popup = footer.Child("Options", 0, 428, Theme.WIDEST_VIEW, 800).Inactive();
        popup.Show(art.Card).CatchesPointer = true;

        var styles = Group(popup, "Styles", "PICK A STYLE");
        var paints = Group(popup, "Paints", "PICK A COLOUR");
        return popup.Add(new UiTuningSelectPopup(
            popup.Child("Confirm", 0, -278, 560, 150).ChunkyButton(art, Theme.ButtonGreen, "CONFIRM", 60),
            styles,
            [.. Enumerable.Range(0, STYLES).Select(index => Style(styles, art, index))],
            paints,
            [.. Enumerable.Range(0, PAINTS).Select(index => Paint(paints, art, index))]));
    }

    private static SceneObject Group(SceneObject popup, string name, string title)
    {
        var group = popup.Fill(name);
        group.Child("Title", 0, 318, 900, 70).Write(title, Theme.Heading(60));
        group.Child("Tip", 0, 256, 900, 40).Write("Try them on the car. Changing is free.", Theme.Body(30), Theme.TextSoft);
        return group;
    }

    // The current choice is the one button that is disabled, so here that is the look that stands out.
    private static UiButtonExt Style(SceneObject group, UiArt art, int index)
    {
        var button = group.Child($"Style {index + 1}", (index - (STYLES - 1) / 2f) * 316, 16, 280, 300);
        button.Show(art.Button);
        button.Child("Caption", 0, 84, 220, 44).Emboss("STYLE", Theme.Heading(38));
        button.Child("Number", 0, -22, 220, 160).Emboss($"{index + 1}", Theme.Heading(150));
        var chosen = button.Child("Chosen", Anchor.TopRight, -14, -14, 76, 76).Show(art.Check).Owner;
        return button.Add(new UiButtonExt(isClickAnim: true, colors: (Theme.ButtonOff, Theme.ButtonOrange), goDisabled: chosen));
    }

    private static UiButtonExt Paint(SceneObject group, UiArt art, int index)
    {
        const int COLUMNS = PAINTS / 2;
        var (row, column) = Math.DivRem(index, COLUMNS);
        var button = group.Child($"Paint {index + 1}", (column - (COLUMNS - 1) / 2f) * 220, 116 - row * 196, 150, 150);
        button.Show(art.Swatch);
        button.Fill("Gloss").Show(art.SwatchGloss);
        var chosen = button.Fill("Chosen", -18, -18, -18, -18).Show(art.Ring).Owner;
        chosen.Child("Mark", Anchor.TopRight, -26, -26, 60, 60).Show(art.Check);
        return button.Add(new UiButtonExt(isClickAnim: true, goDisabled: chosen));
    }
}
