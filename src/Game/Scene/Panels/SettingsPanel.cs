/*
 * Builds the hidden settings card and hands its two switches and back button to a UiSettingsPanel.
 * A switch is a row whose button has the plate as its image. The panel tells a switch's state by
 * tinting that plate, and Knob reads the tint on each animation step to place the knob and choose
 * the word. The colour is thus the only link between the two.
 */
namespace RedlineGarage;

/// <summary>Two switches on a card, over a veil that keeps presses from the garage.</summary>
internal static class SettingsPanel
{
    public static void Build(SceneObject root, UiArt art)
    {
        var panel = root.Fill("Settings").Inactive();
        panel.Cover(Theme.Veil);
        var card = panel.Child("Card", 0, -70, 880, 810);
        card.Show(art.Card);
        card.Child("Chequers", 0, 296, 860, 58).Show(art.Chequers, Color.White.WithAlpha(0.1f));
        card.Child("Title", 0, 296, 760, 100).Emboss("SETTINGS", Theme.Heading(88));

        // Knob compares the plate with Theme.Good, so the first colour given here has to stay the
        // same as the one tested there.
        panel.Add(new UiSettingsPanel(
            panel.PanelShower(),
            Switch(card.Child("Sound", 0, 120, 760, 150), art, art.Sound),
            Switch(card.Child("Vibration", 0, -54, 760, 150), art, art.Vibration),
            Theme.Good,
            Theme.ButtonOff,
            card.Child("Back", 0, -270, 600, 160).ChunkyButton(art, Theme.ButtonBlue, "BACK", 68)));
    }

    private static UiButton Switch(SceneObject row, UiArt art, Picture icon)
    {
        // The button sits on the row and the row catches the pointer, so a press on the icon or
        // the name works the switch too.
        row.Show(art.Well).CatchesPointer = true;
        row.Child("Icon", Anchor.Left, 84, 0, 80, 72).Show(icon);
        row.Child("Name", Anchor.Left, 320, 0, 330, 60).Write(row.Name, Theme.Bold(50), alignment: Anchor.Left);

        var track = row.Child("Switch", Anchor.Right, -136, 0, 200, 92).Show(art.Plate);
        track.BorderScale = 1.4f;
        var state = track.Owner.Child("State", 0, 0, 90, 40).Write("", Theme.Bold(32));
        track.Owner.Child("Knob", 0, 0, 76, 76).Show(art.Disc).Owner.Add(new Knob(track, state));
        return row.Add(new UiButton { Image = track });
    }

    /// <summary>The panel only colours a switch; this slides its knob and words it to match.</summary>
    private sealed class Knob(Image track, Label state) : Component, IAnimated
    {
        private const float TRAVEL = 54;
        private const float SPEED = 900;

        public void Animate(float seconds)
        {
            // Any colour but Theme.Good counts as off.
            var side = track.Color == Theme.Good ? 1 : -1;
            // The way from -54 to 54 is 108 long and takes 0.12 seconds at this speed. The clamp
            // keeps a long frame from carrying the knob past the end.
            var x = Math.Clamp(Rectangle.AnchoredPosition.X + side * SPEED * seconds, -TRAVEL, TRAVEL);
            Rectangle.AnchoredPosition = new Vector2(x, 0);
            // The word stands on the side the knob has left: with the knob going to 54, it is at
            // -38.
            state.Rectangle.AnchoredPosition = new Vector2(-side * 38, 0);
            (state.Text, state.Color) = side > 0 ? ("ON", Theme.TextOnLight) : ("OFF", Theme.Text);
        }
    }
}
