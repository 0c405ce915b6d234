using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

[assembly: DisableRuntimeMarshalling]

namespace Staging.Skia;

/// <summary>
/// Draws triangles through Skia's C interface. <see cref="SKVertices"/> is immutable and takes whole arrays, so a gauge
/// that moves would leave garbage behind in every frame.
/// </summary>
internal static partial class Triangles
{
    private const string LIBRARY = "libSkiaSharp";

    public static void DrawTriangles(
        this SKCanvas canvas, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> texels, SKPaint paint)
    {
        var vertices = MakeVertices(
            SKVertexMode.Triangles, corners.Length, corners, texels, colors: 0, indexCount: 0, indices: 0);
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
    }

    [LibraryImport(LIBRARY, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int count, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> texels,
        nint colors, int indexCount, nint indices);

    [LibraryImport(LIBRARY, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(LIBRARY, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}
