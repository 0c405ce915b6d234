namespace RedlineGarage;

/// <summary>Slots of a car that share a colour until a paint tuning gives them another.</summary>
public sealed record WorldCarPaintData
{
    public Color DefaultColor { get; init; } = Color.White;
    public required IReadOnlyList<string> PaintSlots { get; init; }
}
