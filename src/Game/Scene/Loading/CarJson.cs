namespace RedlineGarage;

/// <summary>A car.json as it is written: with names and paths where the configs have references.</summary>
internal sealed record CarJson(
    string Icon,
    string View,
    float SpeedBase,
    int RpmMin,
    int RpmMax,
    ConfigCar.MsTapEarn Ms,
    ConfigCarUpgrade[] Upgrades,
    TuningJson[] Tunings,
    RaceJson[] Races,
    string? UnlockNextCarRace = null,
    bool IsUnlocked = false);

/// <summary>With paint slots it is a paint, otherwise a part. A car has one skeleton for the garage and the track.</summary>
internal sealed record TuningJson(string Id, string Name, string Desc, string Icon, float MsCost, ETuningType Type, float BuffVal)
{
    public bool IsChangeable { get; init; }
    public string[] UnlockTunings { get; init; } = [];
    public string[] PaintSlots { get; init; } = [];
    public string[] CustomizeSkins { get; init; } = [];
    public string[] RemoveSkins { get; init; } = [];
}

internal sealed record RaceJson(string Name, string Scenery, int UpgradesToWin, int MsWin, int MsLose, OpponentJson Opponent);

/// <summary>Any car of the ladder, in a paint and skins of its own.</summary>
internal sealed record OpponentJson(string Car, Color Paint, string[] Skins);
