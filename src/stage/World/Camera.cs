namespace Staging;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>The part of the screen drawn to, in fractions of the screen.</summary>
    public Box Viewport { get; set; } = new(0, 0, 1, 1);

    public Color Background { get; set; } = Color.Black;

    /// <summary>Higher orders are drawn later.</summary>
    public int Order { get; init; }

    /// <summary>False for a camera that only paints its background.</summary>
    public bool ShowsWorld { get; init; } = true;

    public Box PixelViewport => new(Viewport.Min * Stage.Screen.Size, Viewport.Size * Stage.Screen.Size);

    public Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Transform.Position)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelViewport.Center);

    private float PixelsPerUnit => PixelViewport.Height / (2 * OrthographicSize);

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreen);

    public Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - PixelViewport.Center) / PixelsPerUnit + Transform.Position;

    protected override void OnEnabled() => Stage.World.Add(this);

    protected override void OnDisabled() => Stage.World.Remove(this);
}
