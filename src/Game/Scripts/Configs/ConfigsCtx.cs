namespace RedlineGarage;

/// <summary>The root of all balance and presentation values. Configs never change and are compared by identity.</summary>
public sealed class ConfigsCtx
{
    public required ConfigCars Cars { get; init; }
    public required ConfigProfile Profile { get; init; }
    public required ConfigUx Ux { get; init; }
    public required ConfigRaces Races { get; init; }
    public ConfigTutorial Tutorial { get; init; } = new();
}
