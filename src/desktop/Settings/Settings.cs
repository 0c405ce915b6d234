using System.Text.Json.Nodes;

namespace RedlineGarage.Desktop;

/// <summary>The sections of a settings file.</summary>
public sealed record Settings(
    JsonObject GameSettings,
    JsonObject LoggerSettings,
    JsonObject ModulesSettings,
    HostSettings HostSettings);
