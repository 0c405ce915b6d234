namespace RedlineGarage;

/// <summary>The upgrade tracks. Every level of any track is one race point. The numbers are stored in saves.</summary>
public enum EUpgradeType
{
    Stamina,
    Power,
    Income,
}

/// <summary>The members of <see cref="EUpgradeType"/>, for loops that must not allocate.</summary>
internal static class UpgradeTypes
{
    public static ReadOnlySpan<EUpgradeType> All => [EUpgradeType.Stamina, EUpgradeType.Power, EUpgradeType.Income];
}
