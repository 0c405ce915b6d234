namespace RedlineGarage;

/// <summary>The shown car has got a tuning.</summary>
public struct CarTuningAppliedEv : IPlixEntrySignal
{
    public ConfigCarTuning Config { get; set; }
    public bool IsForFree { get; set; }

    /// <summary>The tuning's price, also when it was free.</summary>
    public int MsCost { get; set; }

    public int MsLeft { get; set; }

    public void Set(ConfigCarTuning config, bool isForFree, int msCost, int msLeft) =>
        (Config, IsForFree, MsCost, MsLeft) = (config, isForFree, msCost, msLeft);
}
