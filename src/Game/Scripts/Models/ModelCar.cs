namespace RedlineGarage;

/// <summary>The saved progress of one car. <see cref="CarModels"/> fills in whatever a save lacks.</summary>
public sealed class ModelCar
{
    public string? Id;
    public bool IsUnlocked;

    /// <summary>Also the index of the car's next race.</summary>
    public int RacesWon;

    /// <summary>Losses on that race so far.</summary>
    public int CurrAttempt;

    public Dictionary<EUpgradeType, int> UpgradeToLvlMap = null!;

    /// <summary>The tunings bought, each with its chosen option.</summary>
    public Dictionary<string, int> AppliedTuningIdToIndexMap = null!;
}
