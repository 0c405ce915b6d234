namespace Staging.Skia;

/// <summary>The size a picture is about to be shown at, and what that asks of a bake.</summary>
/// <param name="Shown">In pixels of the surface.</param>
/// <param name="CanCopy">The picture may be copied pixel for pixel, if a bake of just its size exists.</param>
internal readonly record struct Need(Vector2 Shown, bool CanCopy)
{
    private const int MAX_SIDE = 4096;
    private const float MIN_FILTERED_SIDE = 8;

    /// <summary>Linear filtering skips pixels, and so shimmers, when it shrinks by more than this.</summary>
    private const float MAX_SURPLUS = 2.05f;

    /// <summary>Rounded up, so that tiles which touch in the scene also touch on the surface.</summary>
    public SKSizeI ExactSize => ToPixels(Shown);

    /// <summary>The next size on a ladder of half octaves, so that a whole animation gets by with a few bakes.</summary>
    public SKSizeI LadderSize => ToPixels(new Vector2(Rung(Filtered.X), Rung(Filtered.Y)));

    public SKSizeI BestSize => CanCopy ? ExactSize : LadderSize;

    /// <summary>Filtering blurs a little, which spare pixels make up for. A copy is filtered only in passing.</summary>
    private float MinSurplus => CanCopy ? 0.85f : 1.2f;

    private Vector2 Filtered => Vector2.Clamp(Shown, new Vector2(MIN_FILTERED_SIDE), new Vector2(MAX_SIDE / MinSurplus));

    public bool IsCopyOf(Bake bake) => CanCopy && bake.Size == ExactSize && MathF.Max(Shown.X, Shown.Y) <= MAX_SIDE;

    /// <summary>Zero for a bake that looks right when filtered to the shown size, and more the worse it looks.</summary>
    public float Mismatch(Bake bake)
    {
        var surplus = bake.Size.ToVector() / Filtered;
        var blur = Vector2.Max(new Vector2(MinSurplus * 0.99f) / surplus - Vector2.One, Vector2.Zero);
        var shimmer = Vector2.Max(surplus / MAX_SURPLUS - Vector2.One, Vector2.Zero);
        return Vector2.Dot(2 * blur + shimmer, Vector2.One);
    }

    private static SKSizeI ToPixels(Vector2 size) => new(ToPixels(size.X), ToPixels(size.Y));

    private static int ToPixels(float length) => Math.Clamp((int)MathF.Ceiling(length - 0.01f), 1, MAX_SIDE);

    // Never a power of two, for which software OpenGL would compile every shader over again.
    private float Rung(float length) => float.Exp2(MathF.Ceiling(2 * MathF.Log2(length * MinSurplus)) / 2) + 1;
}
