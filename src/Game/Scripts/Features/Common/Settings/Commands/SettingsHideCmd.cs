namespace RedlineGarage;

/// <summary>Asks to close the settings panel.</summary>
public struct SettingsHideCmd : IPlixEntrySignal;
