/*
 * Clamps points to a box and tests direction flags; Contains asks for all bits of the value, not
 * just one.
 */
namespace RedlineGarage;

/// <summary>Small helpers of the <see cref="ScrollEngine"/>.</summary>
public static class ScrollHelper
{
    public static Vector2 Clamp(this Box rect, Vector2 p) =>
        new(Math.Clamp(p.X, rect.X, rect.MaxX), Math.Clamp(p.Y, rect.Y, rect.MaxY));

    public static bool Contains(this ScrollEngine.EScrollDirection flags, ScrollEngine.EScrollDirection value) =>
        (flags & value) == value;
}
