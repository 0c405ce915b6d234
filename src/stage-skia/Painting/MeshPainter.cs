namespace Staging.Skia;

/// <summary>Draws meshes, and the flare on top of them.</summary>
internal sealed class MeshPainter(Bakery bakery, Paints paints) : IDisposable
{
    // In widths of the image. The band is wholly outside when its middle is half a width past an edge.
    private const float FLARE_REACH = 0.18f;
    private const float FLARE_SLANT = 0.3f;
    private const float FLARE_AT_REST = -0.5f;

    private static readonly int _flarePositionId = Material.IdOf(Material.FLARE_POSITION);

    private readonly SKPaint _flare = CreateFlarePaint();
    private Vector2[] _corners = [];
    private Vector2[] _texels = [];

    public void Draw(
        SKCanvas canvas, ReadOnlySpan<Vertex> vertices, Picture? picture, Material? material, in Matrix3x2 toSurface, Color tint)
    {
        if (PictureExtent(vertices) is not { } extent)
        {
            return;
        }

        var bake = picture is null ? null : bakery.Get(picture, new Need(extent * toSurface.AxisScales(), toSurface.IsUpright()));
        if (picture is not null && bake is null)
        {
            return;
        }

        var bounds = Load(vertices, toSurface, bake?.Size.ToVector() ?? Vector2.One);
        var corners = _corners.AsSpan(0, vertices.Length);
        var flareAt = material is { Shader: EShader.Flare } ? material.GetFloat(_flarePositionId, FLARE_AT_REST) : FLARE_AT_REST;
        var isLit = MathF.Abs(flareAt - 0.5f) < 0.5f + FLARE_REACH + FLARE_SLANT / 2;

        canvas.ResetMatrix();
        if (isLit)
        {
            // On a layer of its own, the light finds nothing but the picture to fall on.
            canvas.SaveLayer(bounds.Grow(1).ToSkia(), null);
        }

        var paint = bake is null ? paints.Solid(tint, hasSmoothEdges: false) : paints.Tinted(tint, shader: bake.Shader);
        canvas.DrawTriangles(corners, _texels, paint);
        if (isLit)
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                var uv = vertices[i].Uv;
                _texels[i] = new Vector2(uv.Z - flareAt - FLARE_SLANT * (uv.W - 0.5f), uv.W);
            }

            canvas.DrawTriangles(corners, _texels, _flare);
            canvas.Restore();
        }
    }

    public void Dispose() => _flare.Dispose();

    private static SKPaint CreateFlarePaint()
    {
        SKColor dark = SKColors.White.WithAlpha(0), bright = SKColors.White.WithAlpha(170);
        using var band = SKShader.CreateLinearGradient(
            new SKPoint(-FLARE_REACH, 0), new SKPoint(FLARE_REACH, 0), [dark, bright, dark], SKShaderTileMode.Clamp);
        return new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcATop };
    }

    /// <summary>How large the whole picture would be if stretched as on the first triangle; null when none shows any.</summary>
    private static Vector2? PictureExtent(ReadOnlySpan<Vertex> vertices)
    {
        for (; vertices is [var a, var b, var c, ..]; vertices = vertices[3..])
        {
            if (Matrix3x2.Invert(Basis((b.Uv - a.Uv).AsVector2(), (c.Uv - a.Uv).AsVector2()), out var fromPicture))
            {
                return (fromPicture * Basis(b.Position - a.Position, c.Position - a.Position)).AxisScales();
            }
        }

        return null;
    }

    private static Matrix3x2 Basis(Vector2 x, Vector2 y) => new(x.X, x.Y, y.X, y.Y, 0, 0);

    /// <summary>Fills the buffers, and returns the part of the surface that the mesh covers.</summary>
    private Box Load(ReadOnlySpan<Vertex> vertices, in Matrix3x2 toSurface, Vector2 imageSize)
    {
        if (_corners.Length < vertices.Length)
        {
            (_corners, _texels) = (new Vector2[2 * vertices.Length], new Vector2[2 * vertices.Length]);
        }

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < vertices.Length; i++)
        {
            _corners[i] = Vector2.Transform(vertices[i].Position, toSurface);
            _texels[i] = new Vector2(vertices[i].Uv.X, 1 - vertices[i].Uv.Y) * imageSize;
            (min, max) = (Vector2.Min(min, _corners[i]), Vector2.Max(max, _corners[i]));
        }

        return Box.Between(min, max);
    }
}
