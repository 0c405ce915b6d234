namespace Staging.Skia;

/// <summary>
/// Draws text from shaped pieces that it keeps. Every digit is a piece of its own, so a counter never needs a new one.
/// </summary>
internal sealed class TextCache : IDisposable
{
    private const int MAX_PIECES_PER_CUT = 2048;

    private readonly Dictionary<string, Piece>[] _cuts =
        [.. Enumerable.Range(0, Typeface.CUT_COUNT).Select(_ => new Dictionary<string, Piece>())];

    /// <summary>Draws from the origin of the canvas, at <see cref="Typeface.SIZE"/>.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<char> text, Font font, SKPaint paint)
    {
        var x = 0f;
        while (!text.IsEmpty)
        {
            var nextDigit = text.IndexOfAnyInRange('0', '9');
            var length = nextDigit < 0 ? text.Length : Math.Max(nextDigit, 1);
            var piece = PieceOf(text[..length], font);
            if (piece.Blob is not null)
            {
                canvas.DrawText(piece.Blob, x, 0, paint);
            }

            x += piece.Width;
            text = text[length..];
        }
    }

    public void Dispose() => Array.ForEach(_cuts, Empty);

    private static void Empty(Dictionary<string, Piece> pieces)
    {
        foreach (var piece in pieces.Values)
        {
            piece.Blob?.Dispose();
        }

        pieces.Clear();
    }

    private Piece PieceOf(ReadOnlySpan<char> text, Font font)
    {
        var pieces = _cuts[Typeface.IndexOf(font)].GetAlternateLookup<ReadOnlySpan<char>>();
        if (pieces.TryGetValue(text, out var piece))
        {
            return piece;
        }

        if (pieces.Dictionary.Count >= MAX_PIECES_PER_CUT)
        {
            Empty(pieces.Dictionary);
        }

        var typeface = Typeface.Of(font);
        return pieces[text] = new Piece(typeface.Shape(text), typeface.Measure(text));
    }

    private readonly record struct Piece(SKTextBlob? Blob, float Width);
}
