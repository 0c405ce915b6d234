namespace Staging;

public enum EOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The virtual screen the game sees, in pixels from its bottom left corner.</summary>
public sealed class Screen(int width = 1080, int height = 1920, float dpi = 420, Box? safeArea = null)
{
    private Box? _safeArea = safeArea;

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public float Dpi { get; } = dpi;
    public EOrientation Orientation { get; private set; } = width > height ? EOrientation.LandscapeLeft : EOrientation.Portrait;

    /// <summary>Whether the game lets the device turn the picture sideways.</summary>
    public bool AllowsLandscape { get; set; }

    public bool IsCursorVisible { get; set; } = true;

    public Vector2 Size => new(Width, Height);
    public Box Bounds => new(0, 0, Width, Height);

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public Box SafeArea => _safeArea ?? Bounds;

    /// <summary>The device is turned. Ignored when that would be a landscape the game has not allowed.</summary>
    public void Rotate(EOrientation orientation, Box? safeArea = null)
    {
        var isLandscape = orientation is EOrientation.LandscapeLeft or EOrientation.LandscapeRight;
        if (isLandscape && !AllowsLandscape)
        {
            return;
        }

        var (shorter, longer) = (Math.Min(Width, Height), Math.Max(Width, Height));
        (Width, Height) = isLandscape ? (longer, shorter) : (shorter, longer);
        Orientation = orientation;
        _safeArea = safeArea;
    }
}
