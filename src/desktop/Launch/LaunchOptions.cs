namespace RedlineGarage.Desktop;

/// <summary>What the command line asked for, with the defaults filled in.</summary>
public sealed record LaunchOptions(string DataFolder, string? SettingsFile, string ContentFolder);
