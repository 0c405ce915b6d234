/*
 * Builds the title screen on the current stage, which has to exist before Build is called. Name
 * and button hang from the canvas and the caption from the button, each centered on its parent by
 * Place and equal in size. Afterwards only the click handler runs, using the stage and caption it
 * captured.
 */
namespace RedlineGarage.Desktop;

internal sealed record TitleContent(IReadOnlyList<Picture> Pictures);

/// <summary>The game's name, and a button that counts its clicks in the preferences.</summary>
internal static class TitleScene
{
    private const string CLICKS_KEY = "title_clicks";

    public static void Build()
    {
        var stage = Stage.Current;
        stage.TargetFrameRate = 60;

        var canvas = SceneObject.WithRectangle("Title");
        canvas.Add(new Canvas { ReferenceSize = new(1080, 1920) });
        canvas.Add(new Raycaster());
        canvas.Add(new Image { Color = Color.FromRgb(0x141A2E) });
        Place("Name", canvas, 300).Add(new Label { Text = "REDLINE GARAGE", Font = new(110, EFontWeight.Bold, IsSlanted: true) });

        var face = Place("Button", canvas, -340);
        face.Add(new Image { Color = Color.FromRgb(0xFFB020) });
        var caption = Place("Caption", face, 0).Add(new Label { Text = "REV", Font = new(64), Color = Color.Black });
        face.Add(new Button()).EvClick += () =>
        {
            // Stored first and then read back for the caption: 4 becomes 5 and shows "REV 5".
            // Until the first click the caption is a plain "REV", even if an earlier run left a
            // count.
            stage.Prefs.SetInt(CLICKS_KEY, stage.Prefs.GetInt(CLICKS_KEY) + 1);
            caption.Text = $"REV {stage.Prefs.GetInt(CLICKS_KEY)}";
        };
    }

    private static SceneObject Place(string name, SceneObject parent, float y)
    {
        var placed = SceneObject.WithRectangle(name, parent);
        placed.Rectangle.Pin(Anchor.Center, new(0, y), new(600, 160));
        return placed;
    }
}
