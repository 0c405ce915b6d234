using System.Text.Json;
using System.Text.Json.Nodes;

namespace Staging;

/// <summary>Small values by key. They reach the disk at <see cref="Flush"/>, so on every pause and on quitting.</summary>
public sealed class Preferences
{
    public const string FILE_NAME = "prefs.json";

    private static readonly JsonSerializerOptions _format = new() { WriteIndented = true };

    private readonly string _path;
    private readonly Disk _disk;
    private readonly StageLog _log;
    private readonly JsonObject _values;
    private bool _isDirty;
    private bool _isFailing;

    internal Preferences(string path, Disk disk, StageLog log)
    {
        _path = path;
        _disk = disk;
        _log = log;
        _values = Load();
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no room for infinities or NaN; storing one removes the key.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, value);
        }
        else
        {
            Remove(key);
        }
    }

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => _isDirty |= _values.Remove(key);

    /// <summary>A failure is logged, once until a flush succeeds, and the changes wait for the next flush.</summary>
    public void Flush()
    {
        if (!_isDirty)
        {
            return;
        }

        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, _format), _disk);
            _isDirty = _isFailing = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            if (!_isFailing)
            {
                _isFailing = true;
                _log.Error($"Could not write {_path}: {exception.Message}");
            }
        }
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        _isDirty |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }

    private JsonObject Load()
    {
        if (!File.Exists(_path))
        {
            return [];
        }

        try
        {
            var values = JsonNode.Parse(File.ReadAllText(_path), documentOptions: new() { AllowDuplicateProperties = false });

            // Nodes decode lazily; writing them out once makes a broken string fail here and not in the middle of the game.
            _ = values?.ToJsonString();
            return values as JsonObject ?? throw new JsonException("expected an object");
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || AtomicFile.IsFileFailure(exception))
        {
            _log.Error($"Could not read {_path}: {exception.Message}");
            SetAside();
            return [];
        }
    }

    private void SetAside()
    {
        try
        {
            _log.Warning($"The old preferences are kept as {AtomicFile.SetAside(_path)}");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            _log.Error($"Could not set {_path} aside: {exception.Message}");
        }
    }
}
