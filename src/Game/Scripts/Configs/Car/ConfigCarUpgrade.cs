namespace RedlineGarage;

/// <summary>One upgrade track of a car.</summary>
public sealed class ConfigCarUpgrade
{
    public required EUpgradeType Type { get; init; }

    /// <summary>The first is the level the car starts at.</summary>
    public required IReadOnlyList<UpgradeLvl> Lvls { get; init; }

    public int MaxLvl => Lvls.Count - 1;

    /// <summary>One level of a track.</summary>
    public sealed class UpgradeLvl
    {
        /// <summary>For income the money per tick, for stamina the seconds of earning.</summary>
        public float Val { get; init; }

        /// <summary>For stamina the seconds between ticks.</summary>
        public float Val2 { get; init; }

        /// <summary>The price of getting here from the level below.</summary>
        public float MsCost { get; init; }
    }
}
