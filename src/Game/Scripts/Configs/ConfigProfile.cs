namespace RedlineGarage;

/// <summary>What a new game starts with.</summary>
public sealed class ConfigProfile
{
    public required int MsStart { get; init; }
}
