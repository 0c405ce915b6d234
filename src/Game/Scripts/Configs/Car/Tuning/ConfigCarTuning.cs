namespace RedlineGarage;

/// <summary>Something bought once for a car, with an effect on its numbers and perhaps on its look.</summary>
public abstract class ConfigCarTuning
{
    /// <summary>The tuning's key in saves.</summary>
    public required string Id { get; init; }

    public required float MsCost { get; init; }

    /// <summary>Another option can be chosen after the purchase.</summary>
    public bool IsChangeable { get; init; }

    public SkeletonData? SkeletonDataGarage { get; init; }
    public SkeletonData? SkeletonDataRace { get; init; }
    public required Picture Icon { get; init; }
    public required string Name { get; init; }
    public required string Desc { get; init; }
    public required ETuningType Type { get; init; }
    public required float BuffVal { get; init; }

    /// <summary>The tunings that must be applied before this one can be bought.</summary>
    public IReadOnlyList<ConfigCarTuning> UnlockTunings { get; init; } = [];
}
