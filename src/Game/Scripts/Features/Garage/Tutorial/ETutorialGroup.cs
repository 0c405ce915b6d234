namespace RedlineGarage;

/// <summary>The hints, most urgent first.</summary>
public enum ETutorialGroup
{
    NewCar,
    Race,
    Tuning,
    Upgrade,
    Income,
}
