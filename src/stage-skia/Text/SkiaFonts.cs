namespace Staging.Skia;

/// <summary>Measures text exactly as <see cref="SkiaRenderer"/> draws it. Give one to every stage that will be drawn.</summary>
public sealed class SkiaFonts : IFontMetrics
{
    public float CapHeight { get; } = Typeface.Of(default).CapHeight / Typeface.SIZE;

    public float Measure(ReadOnlySpan<char> text, Font font) => Typeface.Of(font).Measure(text) * font.Size / Typeface.SIZE;
}
