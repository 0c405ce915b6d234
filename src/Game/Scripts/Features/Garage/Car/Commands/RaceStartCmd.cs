namespace RedlineGarage;

/// <summary>Asks to run the shown car's current race.</summary>
public struct RaceStartCmd : IPlixEntrySignal;
