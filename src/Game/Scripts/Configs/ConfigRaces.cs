namespace RedlineGarage;

/// <summary>The values that all races share. Times are seconds.</summary>
public sealed class ConfigRaces
{
    /// <summary>The player's lead over the course of a race, from the worst loss (lower) to the best win (upper).</summary>
    public CurveRange LeadCurve { get; init; } = new();

    public required float RaceTimeMin { get; init; }
    public required float RaceTimeMax { get; init; }
    public required float RaceStartDelay { get; init; }

    /// <summary>How far a full lead moves each car from its starting place, in world units.</summary>
    public required float CarsOffsetMult { get; init; }

    public required float CarsSpeedGainTime { get; init; }
    public required float CarsSpeedLoseTime { get; init; }

    /// <summary>With its maximum, the range of a factor drawn once a race, so that no two gaps look alike.</summary>
    public required float CarsOffsetRandValMin { get; init; }

    public required float CarsOffsetRandValMax { get; init; }
    public required float ScenerySpeedBase { get; init; }

    /// <summary>From race points over <see cref="ConfigRace.UpgradesToWin"/> to the chance of winning.</summary>
    public required Curve UpgradesRatioToWinCurve { get; init; }

    public float GetRaceRandTime() => Stage.Current.Random.Range(RaceTimeMin, RaceTimeMax);
}
