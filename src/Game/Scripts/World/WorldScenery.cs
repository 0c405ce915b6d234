namespace RedlineGarage;

/// <summary>The backdrop of one race, centred in the view and moved by <see cref="RaceScenerySystem"/>.</summary>
public sealed class WorldScenery(Transform finishLineTf, float finishLineSpeedMult, IReadOnlyList<WorldScenery.WorldLine> rows)
    : Component
{
    /// <summary>Waits to the right of the view until the race's last second.</summary>
    public Transform FinishLineTf { get; } = finishLineTf;

    public float FinishLineSpeedMult { get; } = finishLineSpeedMult;
    public IReadOnlyList<WorldLine> Rows { get; } = rows;

    /// <summary>One parallax layer. Only its first sprite needs placing; the list is kept in left-to-right order.</summary>
    public sealed record WorldLine(Transform RowTf, List<Sprite> Objects, float GapSizeBetween, float SpeedMult);
}
