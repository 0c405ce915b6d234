namespace Staging;

public enum ETextOverflow
{
    /// <summary>Long lines run out of the rectangle.</summary>
    Spill,

    Wrap,

    /// <summary>The text is drawn smaller when it is wider than the rectangle.</summary>
    Shrink,
}

/// <summary>Text in a rectangle. It understands <c>color</c>, <c>size</c> and <c>allcaps</c> tags.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private (string?, Font, float) _layoutSource;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = new(32);
    public ETextOverflow Overflow { get; set; }

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>A copy of the text in this colour is drawn a little below it.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>The width of the longest line without wrapping.</summary>
    public float PreferredWidth => LayOut(float.PositiveInfinity).Size.X;

    /// <summary>The height of all lines at the rectangle's present width.</summary>
    public float PreferredHeight => LayOut(WrapWidth).Size.Y;

    private float WrapWidth => Overflow == ETextOverflow.Wrap ? Rectangle.Width : float.PositiveInfinity;

    internal override void Draw(IPainter painter, in Matrix3x2 toScreen, Box visible)
    {
        var box = Rectangle.Box;
        var size = LayOut(WrapWidth).Size;
        var scale = Overflow == ETextOverflow.Shrink && size.X > box.Width ? box.Width / size.X : 1;

        // From here on the origin is the alignment point, so that shrinking leaves it in place.
        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(box.Min + box.Size * Alignment) * toScreen;
        foreach (var line in _layout.Lines)
        {
            var origin = new Vector2(-line.Width * Alignment.X, size.Y * (1 - Alignment.Y));
            var area = new Box(origin.X, origin.Y - line.Top - line.Height, line.Width, line.Height);
            if (area.Transformed(matrix).Overlaps(visible))
            {
                DrawLine(painter, line, origin with { Y = origin.Y - line.Baseline }, matrix);
            }
        }
    }

    private void DrawLine(IPainter painter, TextLine line, Vector2 origin, in Matrix3x2 matrix)
    {
        const float SHADOW_DROP = 0.06f;
        foreach (var run in _layout.RunsOf(line))
        {
            var chars = _layout.CharsOf(run);
            var start = origin + new Vector2(run.X, 0);
            if (Shadow.A > 0)
            {
                var below = start - new Vector2(0, run.Font.Size * SHADOW_DROP);
                painter.DrawText(chars, run.Font, below, matrix, Shadow.WithAlpha(Shadow.A * Alpha));
            }

            var color = run.Color is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color;
            painter.DrawText(chars, run.Font, start, matrix, color);
        }
    }

    private TextLayout LayOut(float maxWidth)
    {
        if (_layoutSource != (Text, Font, maxWidth))
        {
            _layoutSource = (Text, Font, maxWidth);
            _layout.Build(Text, Font, maxWidth, Stage.Fonts);
        }

        return _layout;
    }
}
