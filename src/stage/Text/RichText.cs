using System.Globalization;
using System.Runtime.InteropServices;

namespace Staging;

/// <summary>What tags have done to a character: a colour in place of the label's, and a factor on its size.</summary>
internal readonly record struct TextStyle(Color? Color, float Scale);

/// <summary>
/// Text with its colour, size and all-caps tags worked in. Anything in angle brackets that is no such tag stays as text,
/// so stack traces survive.
/// </summary>
internal sealed class RichText
{
    private readonly List<char> _chars = [];
    private readonly List<(int End, TextStyle Style)> _spans = [];
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _scales = [];
    private int _capsDepth;

    public ReadOnlySpan<char> Chars => CollectionsMarshal.AsSpan(_chars);

    /// <summary>Stretches of one style, each given by the index after its last character.</summary>
    public ReadOnlySpan<(int End, TextStyle Style)> Spans => CollectionsMarshal.AsSpan(_spans);

    private TextStyle Style => new(_colors.Count > 0 ? _colors.Peek() : null, _scales.Count > 0 ? _scales.Peek() : 1);

    public void Parse(ReadOnlySpan<char> text, float baseSize)
    {
        _chars.Clear();
        _spans.Clear();
        _colors.Clear();
        _scales.Clear();
        _capsDepth = 0;

        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length)
            {
                var before = Style;
                if (TryApply(text.Slice(i + 1, length - 1), baseSize))
                {
                    _spans.Add((_chars.Count, before));
                    i += length;
                    continue;
                }
            }

            if (text[i] != '\r')
            {
                _chars.Add(_capsDepth > 0 ? char.ToUpperInvariant(text[i]) : text[i]);
            }
        }

        _spans.Add((_chars.Count, Style));
    }

    private bool TryApply(ReadOnlySpan<char> tag, float baseSize)
    {
        switch (tag)
        {
            case "allcaps":
                _capsDepth++;
                return true;
            case "/allcaps":
                _capsDepth = Math.Max(0, _capsDepth - 1);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "/size":
                _scales.TryPop(out _);
                return true;
            case var _ when tag.StartsWith("color=") && TryParseColor(tag["color=".Length..], out var color):
                _colors.Push(color);
                return true;
            case var _ when tag.StartsWith("size=") && TryParseScale(tag["size=".Length..], baseSize, out var scale):
                _scales.Push(scale);
                return true;
            default:
                return false;
        }
    }

    private static bool TryParseColor(ReadOnlySpan<char> text, out Color color) => Color.TryParse(
        text switch
        {
            "red" => "#FF0000",
            "green" => "#00FF00",
            "blue" => "#0000FF",
            "yellow" => "#FFFF00",
            "white" => "#FFFFFF",
            "black" => "#000000",
            _ => text,
        },
        out color);

    // Some cultures put the percent sign first, or a space before it.
    private static bool TryParseScale(ReadOnlySpan<char> text, float baseSize, out float scale)
    {
        var isNumber = float.TryParse(text.Trim('%').Trim(), CultureInfo.InvariantCulture, out var value);
        scale = value / (text.Contains('%') ? 100 : baseSize);
        return isNumber && scale > 0 && float.IsFinite(scale);
    }
}
