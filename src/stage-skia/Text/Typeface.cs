namespace Staging.Skia;

/// <summary>One cut of Inter at <see cref="SIZE"/>; other sizes are that one scaled. Shared by all threads.</summary>
internal sealed class Typeface
{
    public const float SIZE = 64;
    public const int CUT_COUNT = 6;

    private const float SLANT = -0.2f;

    private static readonly Typeface[] _cuts = [.. Enum.GetValues<EFontWeight>().SelectMany(LoadUprightAndSlanted)];

    private readonly SKFont _font;

    private Typeface(SKTypeface typeface, float skew) =>
        // Unhinted, so that text is equally wide at every window size.
        _font = new SKFont(typeface, SIZE, skewX: skew) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public float CapHeight => _font.Metrics.CapHeight;

    public static int IndexOf(Font font) => 2 * (int)font.Weight + (font.IsSlanted ? 1 : 0);

    public static Typeface Of(Font font) => _cuts[IndexOf(font)];

    public float Measure(ReadOnlySpan<char> text) => _font.MeasureText(text);

    /// <summary>Null when the text has no glyphs.</summary>
    public SKTextBlob? Shape(ReadOnlySpan<char> text) => SKTextBlob.Create(text, _font);

    private static Typeface[] LoadUprightAndSlanted(EFontWeight weight)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf");
        using var data = SKData.Create(stream);
        var typeface = SKTypeface.FromData(data);
        return [new(typeface, 0), new(typeface, SLANT)];
    }
}
