namespace RedlineGarage;

/// <summary>The car's energy, from 0 to 1, has drained or refilled.</summary>
public struct CarEnergyChangedEv : IPlixEntrySignal
{
    public float EnergyOld { get; set; }
    public float EnergyNew { get; set; }

    public void Set(float energyOld, float energyNew) => (EnergyOld, EnergyNew) = (energyOld, energyNew);
}
