namespace RedlineGarage;

/// <summary>A paint job: the slots that take the chosen one of <see cref="ConfigCars.PaintColors"/>.</summary>
public sealed class ConfigCarPaint : ConfigCarTuning
{
    public IReadOnlyList<string> PaintSlotsGarage { get; init; } = [];
    public IReadOnlyList<string> PaintSlotsRace { get; init; } = [];
}
