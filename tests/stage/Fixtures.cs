namespace Staging.Tests;

/// <summary>Writes down the calls it gets, and runs a test's own code in any of them.</summary>
internal sealed class Probe : Component, IUpdatable
{
    private readonly List<string> _calls = [];

    public Dictionary<string, Action> On { get; } = [];

    /// <summary>The calls since this was last asked.</summary>
    public string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    public void Update() => Note("update");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPauseChanged(bool isPaused) => Note(isPaused ? "paused" : "resumed");

    protected override void OnQuit() => Note("quit");

    private void Note(string call)
    {
        _calls.Add(call);
        On.GetValueOrDefault(call)?.Invoke();
    }
}

internal static class Make
{
    public static Picture Picture(string name, string viewBox = "-10 -10 20 20") => new(name, $"<svg viewBox='{viewBox}'/>");

    /// <summary>A rectangle placed from its parent's bottom left corner.</summary>
    public static SceneObject Panel(SceneObject parent, float x, float y, float width, float height)
    {
        var panel = SceneObject.WithRectangle("Panel", parent);
        panel.Rectangle.Pin(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return panel;
    }
}

internal static class Near
{
    private const float TOLERANCE = 0.01f;

    public static void Equal(float expected, float actual) => Assert.Equal(expected, actual, TOLERANCE);

    public static void Equal(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) <= TOLERANCE, $"Expected {expected} but found {actual}.");

    public static void Equal(Box expected, Box actual)
    {
        Equal(expected.Min, actual.Min);
        Equal(expected.Size, actual.Size);
    }
}

/// <summary>Base of tests with a camera under which world coordinates are screen pixels moved by <see cref="Origin"/>.</summary>
public abstract class WorldTest : StageTest
{
    protected WorldTest()
    {
        Camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = Stage.Screen.Height / 2f });
        Host.FrameTime = 1 / 8f;
    }

    protected Camera Camera { get; }
    protected Vector2 Origin => Stage.Screen.Size / 2;

    /// <summary>Everything but the camera's background.</summary>
    private protected List<Stroke> Draw() => RecordingPainter.Record(Stage)[1..];
}
