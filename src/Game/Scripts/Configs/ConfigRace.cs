namespace RedlineGarage;

/// <summary>One race of a car's ladder.</summary>
public sealed class ConfigRace
{
    /// <summary>Names the race in error messages; the player never sees it.</summary>
    public required string Name { get; init; }

    public required Template<WorldCarRace> CarBotTemplate { get; init; }
    public required Template<WorldScenery> SceneryTemplate { get; init; }
    public required int MsWin { get; init; }
    public required int MsLose { get; init; }

    /// <summary>The race points that the car's own are measured against.</summary>
    public required int UpgradesToWin { get; init; }
}
