/*
 * Stands in for a real painter in tests and turns each draw call into a Stroke that can be checked
 * by name, place, color and clip. Record draws a stage with a fresh painter and hands back its
 * list. The draw methods all end in Note, which counts the call and attaches the clip last set by
 * SetClip, so the list keeps the order of drawing.
 */
namespace Staging.Tests;

/// <summary>One thing drawn: a picture's name, a piece of text, "fill" or "mesh", and where it lands on the screen.</summary>
internal sealed record Stroke(string What, Box Area, Matrix3x2 ToScreen, Color Color, Box? Clip)
{
    public Box OnScreen => Area.Transformed(ToScreen);
    /// <summary>
    /// Reads the angle off the direction in which the x axis lands: a quarter turn has M11 = 0 and
    /// M12 = 1, which gives 90.
    /// </summary>
    public float Degrees => float.RadiansToDegrees(MathF.Atan2(ToScreen.M12, ToScreen.M11));
}

/// <summary>Notes what a stage draws. Text is given the area of its font size above the baseline.</summary>
internal sealed class RecordingPainter(bool isRecording = true) : IPainter
{
    private readonly FixedPitchMetrics _metrics = new();
    private readonly List<Stroke> _strokes = [];
    private Box? _clip;

    public int Calls { get; private set; }

    public static List<Stroke> Record(Stage stage)
    {
        var painter = new RecordingPainter();
        stage.Draw(painter);
        return painter._strokes;
    }

    public void SetClip(Box? area, Vector2 softness = default) => _clip = area;

    public void Fill(Box area, in Matrix3x2 toScreen, Color color) => Note("fill", area, toScreen, color);

    public void DrawPicture(Picture picture, Box area, in Matrix3x2 toScreen, Color tint) =>
        Note(picture.Name, area, toScreen, tint);

    public void DrawSliced(Picture picture, Box area, float borderScale, in Matrix3x2 toScreen, Color tint) =>
        Note(picture.Name, area, toScreen, tint);

    public void DrawMesh(Mesh mesh, Picture? picture, Material? material, in Matrix3x2 toScreen, Color tint) =>
        Note("mesh", default, toScreen, tint);

    public void DrawText(ReadOnlySpan<char> text, Font font, Vector2 origin, in Matrix3x2 toScreen, Color color) =>
        Note(text, new Box(origin, new Vector2(_metrics.Measure(text, font), font.Size)), toScreen, color);

    public void DrawLine(Vector2 from, Vector2 to, Color color) => Note("line", Box.Between(from, to), Matrix3x2.Identity, color);

    private void Note(ReadOnlySpan<char> what, Box area, in Matrix3x2 toScreen, Color color)
    {
        // Counted even when not recording, so a test can still tell that something was drawn.
        Calls++;
        if (isRecording)
        {
            // The string, the stroke and a growing list all allocate, which a painter that is not
            // recording must avoid.
            _strokes.Add(new Stroke(what.ToString(), area, toScreen, color, _clip));
        }
    }
}
