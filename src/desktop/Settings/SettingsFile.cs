/*
 * Turns one or two JSON files into checked settings, or fails with a message that names the file
 * and, once it is parsed, the field. Load parses the shipped file and binds it, then lays the
 * player's nodes over that same tree and binds it again. The shipped tree thus decides which names
 * exist, and the player's file needs to list only what differs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RedlineGarage.Desktop;

/// <summary>Reads the shipped settings, which list every field there is, and lays the player's file over them.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions _format = new(StageJson.Options) { PropertyNamingPolicy = null };

    private static readonly JsonDocumentOptions _syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static string ShippedPath => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <exception cref="LaunchException">A file cannot be read, or has an unknown field or an unusable value.</exception>
    public static Settings Load(string? overlayPath)
    {
        var json = Parse(ShippedPath);
        // Bound before the overlay touches the tree, so that a fault in the shipped file is not
        // blamed on the player's.
        var shipped = Bind(json, ShippedPath);
        if (overlayPath is null)
        {
            return shipped;
        }

        LayOver(json, Parse(overlayPath), overlayPath);
        return Bind(json, overlayPath);
    }

    private static JsonObject Parse(string path)
    {
        try
        {
            var json = JsonNode.Parse(File.ReadAllText(path), documentOptions: _syntax);

            // Nodes decode lazily; writing them out once makes a broken string fail here.
            _ = json?.ToJsonString();
            // Thrown inside the try, so that a file holding null or an array also ends up as a
            // LaunchException with its path.
            return json as JsonObject ?? throw new JsonException("expected an object");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
                                          || AtomicFile.IsFileFailure(exception))
        {
            throw new LaunchException($"cannot read the settings file {path}: {exception.Message}");
        }
    }

    private static void LayOver(JsonObject settings, JsonObject overlay, string path)
    {
        foreach (var (name, value) in overlay)
        {
            if (!settings.ContainsKey(name))
            {
                throw BadField(path, $"{overlay.GetPath()}.{name}", "is not a setting");
            }

            // Only two objects are merged: an overlay of {"HostSettings": {"Dpi": 320}} leaves the
            // other host settings alone. An array is replaced whole.
            if (settings[name] is JsonObject section && value is JsonObject changes)
            {
                LayOver(section, changes, path);
            }
            else
            {
                // A node can have only one parent, so assigning it without a clone would throw.
                settings[name] = value?.DeepClone();
            }
        }
    }

    private static Settings Bind(JsonObject json, string path)
    {
        try
        {
            var settings = json.Deserialize<Settings>(_format)!;
            // The pattern matches only when there is a fault; null falls through to the settings.
            return settings.HostSettings.FindFault() is var (field, problem)
                ? throw BadField(path, $"{nameof(Settings.HostSettings)}.{field}", problem)
                : settings;
        }
        catch (JsonException exception)
        {
            throw BadField(path, exception.Path ?? "", "is missing or has a value of the wrong kind");
        }
    }

    /// <summary>
    /// Turns "$.HostSettings.Dpi" into "HostSettings.Dpi".
    /// </summary>
    private static LaunchException BadField(string path, string jsonPath, string problem) =>
        new($"{path}: {jsonPath.TrimStart('$', '.')} {problem}");
}
