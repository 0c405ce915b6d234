namespace RedlineGarage.Desktop;

/// <summary>The sections of a settings file.</summary>
public sealed record Settings(
    GameStartup.GameSettings GameSettings,
    GameStartup.LoggerSettings LoggerSettings,
    GameStartup.ModulesSettings ModulesSettings,
    HostSettings HostSettings);
