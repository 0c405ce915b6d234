namespace RedlineGarage;

/// <summary>What a tuning's <see cref="ConfigCarTuning.BuffVal"/> does.</summary>
public enum ETuningType
{
    /// <summary>Adds race points.</summary>
    RacePoints,

    /// <summary>Lengthens a hold by this share.</summary>
    OverheatDelay,

    /// <summary>Shortens the rest by this share.</summary>
    CooldownReduce,

    /// <summary>Adds money to each income tick.</summary>
    IncomeAdd,

    /// <summary>Raises the prize of a won race by this share.</summary>
    OfflineIncome,
}
