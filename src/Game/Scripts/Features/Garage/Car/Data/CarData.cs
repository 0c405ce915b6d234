namespace RedlineGarage;

/// <summary>The garage car under tap-and-hold. Exactly one exists while the garage is active. Times are seconds.</summary>
public struct CarData : IPlixEntryData
{
    public ConfigCar Config;

    /// <summary>How long a hold takes to use up a full energy.</summary>
    public float EarnTimeMax;

    /// <summary>How long a rest takes to refill an empty energy.</summary>
    public float RestTimeMax;

    public float MsEarnPerTick;
    public float TickInterval;

    /// <summary>How long a hold lasts before it pays.</summary>
    public float EarnTimeDelay;

    public bool IsRpmOn;

    /// <summary>0 at the start of a hold, rising while held and falling at rest, without bound either way.</summary>
    public float CurrRpmRatio;

    /// <summary>From 0, overheated, to 1.</summary>
    public float Energy;

    public float EnergyTapDrainPerSec;
    public float EnergyRestGainPerSec;
    public float EarnDelayTimeLeft;
}
