namespace Staging;

/// <summary>A picture in the world, centred on its object, one world unit to a picture unit.</summary>
public sealed class Sprite(Picture picture) : Visual
{
    public Picture Picture { get; set; } = picture;
    public Color Color { get; set; } = Color.White;

    /// <summary>The area covered, in world space.</summary>
    public Box Bounds => Area.Transformed(Transform.LocalToWorld);

    private Box Area => Box.Around(Vector2.Zero, Picture.Size);

    internal override void Draw(IPainter painter, in Matrix3x2 worldToScreen, Box visible)
    {
        var toScreen = Transform.LocalToWorld * worldToScreen;
        if (Area.Transformed(toScreen).Overlaps(visible))
        {
            painter.DrawPicture(Picture, Area, toScreen, Color);
        }
    }
}
