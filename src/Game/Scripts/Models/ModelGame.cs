namespace RedlineGarage;

/// <summary>The player's saved progress. The rules about its values live in the services.</summary>
public sealed class ModelGame
{
    /// <summary>The money. It keeps fractions, but the player only ever sees and spends its floor.</summary>
    public float Ms;

    public string? SelectedCarId;
    public float SecsInGameFromInstall;

    /// <summary>Play time plus time away.</summary>
    public float SecsInRealFromInstall;

    public bool SettingsIsSoundOn;
    public bool SettingsIsVibroOn;
    public ModelTutorial Tutorial = null!;
    public Dictionary<string, ModelCar> CarIdToModelMap = null!;

    /// <summary>The car that the new-car hint leads to.</summary>
    public string? LastUnlockedCarId;

    /// <summary>Creates the parts that a new game, or a save from an older build, lacks.</summary>
    public void FixNulls()
    {
        CarIdToModelMap ??= [];
        Tutorial ??= new ModelTutorial();
    }
}
