namespace RedlineGarage;

/// <summary>The garage shows another car, or the ladder around it has changed.</summary>
public struct CarChangedEv : IPlixEntrySignal;
