namespace RedlineGarage;

/// <summary>Asks to open the settings panel.</summary>
public struct SettingsShowCmd : IPlixEntrySignal;
