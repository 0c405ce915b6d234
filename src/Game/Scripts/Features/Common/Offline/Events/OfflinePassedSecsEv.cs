namespace RedlineGarage;

/// <summary>The player is back after some time away.</summary>
public struct OfflinePassedSecsEv : IPlixEntrySignal
{
    public float Secs { get; set; }

    public void Set(float secs) => Secs = secs;
}
