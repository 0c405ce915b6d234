namespace RedlineGarage;

/// <summary>One second of the countdown.</summary>
public struct RaceCountdownEv : IPlixEntrySignal
{
    public int SecsLeft { get; set; }

    public void Set(int secsLeft) => SecsLeft = secsLeft;
}
