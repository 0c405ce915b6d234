namespace RedlineGarage;

/// <summary>Holding the car has paid one tick.</summary>
public struct TapHoldIncomeEv : IPlixEntrySignal
{
    public float Delta { get; set; }

    public void Set(float delta) => Delta = delta;
}
