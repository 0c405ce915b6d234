namespace RedlineGarage;

/// <summary>The controls that a hint can point at.</summary>
public enum ETutorialId
{
    Income,
    Upgrade,
    TuningScreen,
    TuningItem,
    Race,
    NewCar,
}
