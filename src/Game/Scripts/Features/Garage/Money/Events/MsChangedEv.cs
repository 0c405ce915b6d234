namespace RedlineGarage;

/// <summary>Money was earned or spent.</summary>
public struct MsChangedEv : IPlixEntrySignal
{
    public float Delta { get; set; }

    /// <summary>The floor of the money afterwards.</summary>
    public float NewValue { get; set; }

    public void Set(float delta, float newValue) => (Delta, NewValue) = (delta, newValue);
}
