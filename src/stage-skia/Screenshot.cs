namespace Staging.Skia;

/// <summary>A drawn frame in memory. Pixels count from the top left.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKBitmap _bitmap;

    internal Screenshot(SKBitmap bitmap) => _bitmap = bitmap;

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;

    public Color this[int x, int y]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width, nameof(x));
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)y, (uint)Height, nameof(y));
            return Color.FromRgba(uint.RotateLeft((uint)_bitmap.GetPixel(x, y), 8));
        }
    }

    public void SavePng(string path)
    {
        using var png = _bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _bitmap.Dispose();
}

/// <summary>Drawing without a window.</summary>
public static class StageScreenshots
{
    /// <summary>Draws the stage as it stands. For many frames, keep a <see cref="SkiaRenderer"/> and its bakes instead.</summary>
    public static Screenshot Screenshot(this Stage stage, float scale = 1)
    {
        using var renderer = new SkiaRenderer(waitsForBakes: true);
        return renderer.Screenshot(stage, scale);
    }
}
