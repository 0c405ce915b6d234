namespace RedlineGarage;

/// <summary>Asks to collect the race's reward and go back to the garage.</summary>
public struct RaceRewardApplyCmd : IPlixEntrySignal;
