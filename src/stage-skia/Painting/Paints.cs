namespace Staging.Skia;

/// <summary>Reused paints. Each is good until the next is asked for.</summary>
internal sealed class Paints : IDisposable
{
    private const int MAX_FILTERS = 512;

    private readonly SKPaint _solid = new();
    private readonly SKPaint _tinted = new();
    private readonly Dictionary<SKColor, SKColorFilter> _filters = [];

    public SKPaint Solid(Color color, bool hasSmoothEdges)
    {
        _solid.Color = color.ToSkia();
        _solid.IsAntialias = hasSmoothEdges;
        return _solid;
    }

    /// <summary>Multiplies an image, or the given shader, by a colour.</summary>
    public SKPaint Tinted(Color tint, bool hasSmoothEdges = false, SKShader? shader = null)
    {
        // Opacity stays out of the filter, so that a fade needs no new ones.
        var color = tint.ToSkia();
        _tinted.Color = SKColors.White.WithAlpha(color.Alpha);
        _tinted.ColorFilter = FilterOf(color.WithAlpha(byte.MaxValue));
        _tinted.IsAntialias = hasSmoothEdges;
        _tinted.Shader = shader;
        return _tinted;
    }

    public void Dispose()
    {
        _solid.Dispose();
        _tinted.Dispose();
        EmptyFilters();
    }

    private SKColorFilter? FilterOf(SKColor color)
    {
        if (color == SKColors.White)
        {
            return null;
        }

        if (_filters.TryGetValue(color, out var filter))
        {
            return filter;
        }

        if (_filters.Count >= MAX_FILTERS)
        {
            EmptyFilters();
        }

        return _filters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void EmptyFilters()
    {
        foreach (var filter in _filters.Values)
        {
            filter.Dispose();
        }

        _filters.Clear();
    }
}
