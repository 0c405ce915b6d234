/*
 * Converts colours between float channels, packed integers with red in the highest byte, and hex
 * text. Parsing goes through the packed form, and so does writing.
 */
using System.Globalization;

namespace Staging;

/// <summary>Red, green, blue and opacity, each from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The default value bypasses the constructor's A = 1, so opacity is 0 as well.
    /// </summary>
    public static Color Clear => default;

    /// <summary>
    /// Shifts in a full opacity byte: 0x336699 becomes 0x336699FF.
    /// </summary>
    public static Color FromRgb(uint rgb) => FromRgba(rgb << 8 | 0xFF);

    public static Color FromRgba(uint rgba) =>
        new((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Six or eight digits always fit in a uint, and the hex-only style refuses signs and
        // spaces.
        if (text is ['#', .. var digits] && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            color = digits.Length == 6 ? FromRgb(value) : FromRgba(value);
            return true;
        }

        color = default;
        return false;
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public uint ToRgba() => ToByte(R) << 24 | ToByte(G) << 16 | ToByte(B) << 8 | ToByte(A);

    /// <summary>Eight upper-case digits, RRGGBBAA, without a "#".</summary>
    public string ToHex() => ToRgba().ToString("X8", CultureInfo.InvariantCulture);

    /// <summary>
    /// Clamping keeps an oversized channel from spilling into its neighbour's bits when packed.
    /// </summary>
    private static uint ToByte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
