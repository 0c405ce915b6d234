namespace RedlineGarage;

/// <summary>The countdown is over and the race clock runs.</summary>
public struct RaceStartedEv : IPlixEntrySignal;
