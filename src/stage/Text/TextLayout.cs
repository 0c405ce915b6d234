using System.Runtime.InteropServices;

namespace Staging;

/// <summary>A piece of one line in one style, <paramref name="X"/> from the start of the line.</summary>
internal readonly record struct TextRun(int Start, int Length, float X, Font Font, Color? Color);

/// <summary>A line's runs, and its place below the top of the text.</summary>
internal readonly record struct TextLine(int FirstRun, int RunCount, float Width, float Top, float Height, float Baseline);

/// <summary>Breaks rich text into lines. Laying out again reuses every buffer.</summary>
internal sealed class TextLayout
{
    private const float LINE_HEIGHT = 1.25f;

    private readonly RichText _text = new();
    private readonly List<TextRun> _runs = [];
    private readonly List<TextLine> _lines = [];

    public Vector2 Size { get; private set; }
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public ReadOnlySpan<TextRun> RunsOf(TextLine line) => CollectionsMarshal.AsSpan(_runs).Slice(line.FirstRun, line.RunCount);

    public ReadOnlySpan<char> CharsOf(TextRun run) => _text.Chars.Slice(run.Start, run.Length);

    public void Build(string text, Font font, float maxWidth, IFontMetrics metrics)
    {
        _text.Parse(text, font.Size);
        _runs.Clear();
        _lines.Clear();
        Size = default;

        var chars = _text.Chars;
        if (chars.IsEmpty)
        {
            return;
        }

        foreach (var paragraph in chars.Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var lineEnd = FindLineEnd(start, end, font, maxWidth, metrics);
                AddLine(start, lineEnd, font, metrics);
                start = end - chars[lineEnd..end].TrimStart(' ').Length;
            }
            while (start < end);
        }
    }

    /// <summary>Breaks after the last word that fits, or inside a word that is wider than a whole line.</summary>
    private int FindLineEnd(int start, int end, Font font, float maxWidth, IFontMetrics metrics)
    {
        if (float.IsPositiveInfinity(maxWidth) || end - start < 2 || Walk(start, end, font, metrics) <= maxWidth)
        {
            return end;
        }

        var (fits, overflows) = (start + 1, end);
        while (overflows - fits > 1)
        {
            var middle = (fits + overflows) / 2;
            (fits, overflows) = Walk(start, middle, font, metrics) <= maxWidth ? (middle, overflows) : (fits, middle);
        }

        var lastSpace = _text.Chars[start..(fits + 1)].LastIndexOf(' ');
        return lastSpace > 0 ? start + lastSpace : fits;
    }

    private void AddLine(int start, int end, Font font, IFontMetrics metrics)
    {
        var firstRun = _runs.Count;
        var width = Walk(start, end, font, metrics, _runs);
        var fontSize = firstRun == _runs.Count ? font.Size : 0;
        for (var i = firstRun; i < _runs.Count; i++)
        {
            fontSize = MathF.Max(fontSize, _runs[i].Font.Size);
        }

        // Capitals sit in the middle of the line, so a centred label looks centred.
        var height = fontSize * LINE_HEIGHT;
        var baseline = Size.Y + (height + fontSize * metrics.CapHeight) / 2;
        _lines.Add(new TextLine(firstRun, _runs.Count - firstRun, width, Size.Y, height, baseline));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
    }

    /// <summary>Measures characters style by style, and hands the pieces to <paramref name="runs"/> if given.</summary>
    private float Walk(int start, int end, Font font, IFontMetrics metrics, List<TextRun>? runs = null)
    {
        var x = 0f;
        for (var i = FirstSpanAfter(start); start < end; i++)
        {
            var (spanEnd, style) = _text.Spans[i];
            var length = Math.Min(spanEnd, end) - start;
            if (length > 0)
            {
                var runFont = font with { Size = font.Size * style.Scale };
                runs?.Add(new TextRun(start, length, x, runFont, style.Color));
                x += metrics.Measure(_text.Chars.Slice(start, length), runFont);
                start += length;
            }
        }

        return x;
    }

    private int FirstSpanAfter(int index)
    {
        var (low, high) = (0, _text.Spans.Length - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _text.Spans[middle].End > index ? (low, middle) : (middle + 1, high);
        }

        return low;
    }
}
