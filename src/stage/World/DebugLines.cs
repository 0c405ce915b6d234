namespace Staging;

public readonly record struct DebugLine(Vector2 Start, Vector2 End, Color Color, float SecondsLeft);

/// <summary>Lines drawn over the world for a while, to see what code is thinking.</summary>
public sealed class DebugLines
{
    private readonly List<DebugLine> _lines = [];

    internal DebugLines() { }

    public IReadOnlyList<DebugLine> Lines => _lines;

    /// <summary>A line is shown for at least one frame.</summary>
    public void Add(Vector2 start, Vector2 end, Color color, float seconds) =>
        _lines.Add(new(start, end, color, MathF.Max(seconds, 0)));

    internal void Advance(float seconds)
    {
        _lines.RemoveAll(static line => line.SecondsLeft < 0);
        for (var i = 0; i < _lines.Count; i++)
        {
            _lines[i] = _lines[i] with { SecondsLeft = _lines[i].SecondsLeft - seconds };
        }
    }

    internal void Draw(IPainter painter, in Matrix3x2 worldToScreen)
    {
        foreach (var line in _lines)
        {
            var start = Vector2.Transform(line.Start, worldToScreen);
            painter.DrawLine(start, Vector2.Transform(line.End, worldToScreen), line.Color);
        }
    }
}
