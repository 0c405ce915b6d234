namespace RedlineGarage.Desktop;

/// <summary>Where the virtual screen lies in a window: as large as fits, centred, and on whole pixels.</summary>
public readonly struct Letterbox
{
    private readonly Vector2 _screenSize;

    public Letterbox(Vector2 screenSize, Vector2 windowPixels)
    {
        var ratio = windowPixels / screenSize;
        var size = Vector2.Max(Vector2.Round(screenSize * MathF.Min(ratio.X, ratio.Y)), Vector2.One);
        _screenSize = screenSize;
        Area = new Box(Vector2.Truncate((windowPixels - size) / 2), size);
    }

    /// <summary>In the window's pixels, from its top left.</summary>
    public Box Area { get; }

    /// <summary>Takes a point in the window's pixels to the virtual screen, whose origin is at the bottom left.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) =>
        new Vector2(windowPixel.X - Area.X, Area.MaxY - windowPixel.Y) * _screenSize / Area.Size;
}
