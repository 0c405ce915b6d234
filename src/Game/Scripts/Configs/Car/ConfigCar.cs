namespace RedlineGarage;

/// <summary>One car of the ladder with its upgrades, tunings and races.</summary>
public sealed class ConfigCar
{
    /// <summary>The car's key in saves.</summary>
    public required string Id { get; init; }

    /// <summary>Open from the start of a new game.</summary>
    public bool IsUnlocked { get; init; }

    public required float SpeedBase { get; init; }
    public required Picture CarIcon { get; init; }
    public required int RpmMin { get; init; }
    public required int RpmMax { get; init; }
    public required Template<WorldCarRace> CarTemplate { get; init; }
    public required MsTapEarn Ms { get; init; }
    public required IReadOnlyList<ConfigCarUpgrade> Upgrades { get; init; }
    public required IReadOnlyList<ConfigCarTuning> Tunings { get; init; }

    /// <summary>The one of <see cref="Races"/> whose win opens the next car. Only the last car may go without.</summary>
    public ConfigRace? UnlockNextCarRace { get; init; }

    public required IReadOnlyList<ConfigRace> Races { get; init; }

    public int MaxRaceIndex => Races.Count - 1;

    /// <summary>Where <see cref="UnlockNextCarRace"/> stands among the races, if it does.</summary>
    public int? UnlockRaceIndex => Races.FindIndex(UnlockNextCarRace);

    public ConfigCarUpgrade GetUpgrade(EUpgradeType type)
    {
        // Asked every frame, hence no query.
        for (var i = 0; i < Upgrades.Count; i++)
        {
            if (Upgrades[i].Type == type)
            {
                return Upgrades[i];
            }
        }

        throw new InvalidOperationException($"Couldn't find upgrade of type {type}");
    }

    public ConfigCarTuning GetTuning(string id) =>
        Tunings.FirstOrDefault(tuning => tuning.Id == id)
        ?? throw new InvalidOperationException("Can't find config with id " + id);

    public int GetRaceIndex(ConfigRace config) =>
        Races.FindIndex(config) ?? throw new InvalidOperationException("Couldn't find car of config name " + config.Name);

    public int GetTuningIndex(ConfigCarTuning config) =>
        Tunings.FindIndex(config) ?? throw new InvalidOperationException("Couldn't find car of id " + config.Id);

    /// <summary>The timing of tap-and-hold.</summary>
    /// <param name="RestTime">Seconds for the energy to refill from empty.</param>
    /// <param name="EarnDelay">Seconds of holding before the first payment.</param>
    public readonly record struct MsTapEarn(float RestTime, float EarnDelay);
}
