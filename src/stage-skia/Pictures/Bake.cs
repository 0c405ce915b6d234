namespace Staging.Skia;

/// <summary>A picture turned into pixels at one size.</summary>
internal sealed class Bake : IDisposable
{
    private SKShader? _shader;

    /// <summary>Stretches the drawing over exactly <paramref name="size"/> pixels. Safe on any thread.</summary>
    public Bake(SKPicture drawing, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var memory = SKData.Create(info.BytesSize);
        using var pixels = new SKPixmap(info, memory.Data);
        using (var surface = SKSurface.Create(pixels))
        {
            surface.Canvas.Clear();
            surface.Canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
            surface.Canvas.DrawPicture(drawing);
        }

        // An image known to be opaque is copied instead of blended. It takes the memory over rather than duplicating it.
        IsOpaque = pixels.ComputeIsOpaque();
        Image = SKImage.FromPixels(info.WithAlphaType(IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul), memory);
        Size = size;
    }

    public SKImage Image { get; }
    public SKSizeI Size { get; }
    public bool IsOpaque { get; }
    public long Bytes => BytesOf(Size);
    public int LastUsedFrame { get; set; } = -Artwork.IDLE_FRAMES;

    public SKShader Shader => _shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling.Smooth);

    public static long BytesOf(SKSizeI size) => 4L * size.Width * size.Height;

    public SKImage Repaint(SKPaint paint)
    {
        using var surface = SKSurface.Create(Image.Info);
        surface.Canvas.DrawImage(Image, 0, 0, Sampling.Copy, paint);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        _shader?.Dispose();
        Image.Dispose();
    }
}
