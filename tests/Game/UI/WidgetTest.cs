namespace RedlineGarage.Tests;

/// <summary>A 1000 x 1000 canvas to put widgets on. Whatever the stage caught and logged fails the test.</summary>
public abstract class WidgetTest() : StageTest(new Screen(1000, 1000))
{
    protected static Vector2 Middle => new(500, 500);

    public override void Dispose()
    {
        base.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Exceptions);
    }

    protected static Picture WhitePicture(string slice = "0 0 0 0") => new(
        "white.svg",
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-slice="{slice}">
          <rect width="100" height="100" fill="white"/>
        </svg>
        """);

    /// <summary>An empty object in the middle of its parent.</summary>
    protected SceneObject Place(float width = 100, float height = 100, SceneObject? parent = null)
    {
        var placed = SceneObject.WithRectangle("Widget", parent ?? Canvas);
        placed.Rectangle.SizeDelta = new Vector2(width, height);
        return placed;
    }

    protected T PlaceButton<T>(T button, SceneObject? parent = null) where T : UiButton =>
        Place(parent: parent).Add(new Image()).Owner.Add(button);

    /// <summary>Steps frames and returns the value after each.</summary>
    protected List<T> Watch<T>(Func<T> value, int frames)
    {
        var seen = new List<T>();
        while (seen.Count < frames)
        {
            Host.Step();
            seen.Add(value());
        }

        return seen;
    }
}
