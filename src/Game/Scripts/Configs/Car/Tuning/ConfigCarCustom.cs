namespace RedlineGarage;

/// <summary>A part. Each option is one skin of the car, worn in place of the skins that the part removes.</summary>
public sealed class ConfigCarCustom : ConfigCarTuning
{
    public IReadOnlyList<string> CustomizeSkinsGarage { get; init; } = [];
    public IReadOnlyList<string> RemoveSkinsGarage { get; init; } = [];
    public IReadOnlyList<string> CustomizeSkinsRace { get; init; } = [];
    public IReadOnlyList<string> RemoveSkinsRace { get; init; } = [];

    /// <summary>False for a part under the bonnet, which shows neither in the garage nor in a race.</summary>
    public bool IsVisuals => CustomizeSkinsGarage.Count > 0;
}
