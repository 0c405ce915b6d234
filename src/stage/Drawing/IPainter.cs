namespace Staging;

/// <summary>
/// What the stage needs from a renderer. Areas are in an object's own space with Y up; each <c>toScreen</c> matrix takes
/// that space to virtual screen pixels from the bottom left. Tints multiply.
/// </summary>
public interface IPainter
{
    /// <summary>Confines drawing to an area of the screen until the next call; null lifts the limit.</summary>
    /// <param name="area">In screen pixels.</param>
    /// <param name="softness">Screen pixels over which drawing fades out: X at the sides, Y at the top and bottom.</param>
    void SetClip(Box? area, Vector2 softness = default);

    void Fill(Box area, in Matrix3x2 toScreen, Color color);

    /// <summary>Stretches the whole picture over the area, which the painter may nudge onto whole pixels.</summary>
    void DrawPicture(Picture picture, Box area, in Matrix3x2 toScreen, Color tint);

    /// <summary>Never nudged: for pictures that must stay in register with others, or glide by fractions of a pixel.</summary>
    void DrawLoosePicture(Picture picture, Box area, in Matrix3x2 toScreen, Color tint) =>
        DrawPicture(picture, area, toScreen, tint);

    /// <summary>Stretches the picture's middle and keeps its borders, enlarged by <paramref name="borderScale"/>.</summary>
    void DrawSliced(Picture picture, Box area, float borderScale, in Matrix3x2 toScreen, Color tint);

    /// <summary>Without a picture the triangles are plain white before the tint.</summary>
    void DrawMesh(Mesh mesh, Picture? picture, Material? material, in Matrix3x2 toScreen, Color tint);

    /// <summary>Draws one piece of a line, starting at <paramref name="origin"/> on its baseline.</summary>
    void DrawText(ReadOnlySpan<char> text, Font font, Vector2 origin, in Matrix3x2 toScreen, Color color);

    /// <summary>A thin line between two points of the screen.</summary>
    void DrawLine(Vector2 from, Vector2 to, Color color);
}
