namespace Staging;

public enum EFontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>A cut of the stage's one typeface, at a size in the units of whatever draws it.</summary>
public readonly record struct Font(float Size, EFontWeight Weight = EFontWeight.Regular, bool IsSlanted = false);

/// <summary>Measures text for layout.</summary>
public interface IFontMetrics
{
    /// <summary>The height of a capital letter as a fraction of the font size.</summary>
    float CapHeight { get; }

    float Measure(ReadOnlySpan<char> text, Font font);
}

/// <summary>Gives every character the same width, for stages that are never drawn.</summary>
public sealed class FixedPitchMetrics : IFontMetrics
{
    public float CapHeight => 0.7f;

    public float Measure(ReadOnlySpan<char> text, Font font) => text.Length * font.Size / 2;
}
