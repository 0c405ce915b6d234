using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace RedlineGarage.Desktop;

/// <summary>
/// The desktop's analytics service: every call is appended to a file at once, as one JSON object on a line of its own.
/// Nothing leaves the machine, so the application key is not needed and not kept.
/// </summary>
public sealed class AnalyticsFile(string dataFolder, IDevice device) : IAnalyticsService
{
    public const string FILE_NAME = "analytics.jsonl";

    private readonly string _path = Path.Combine(dataFolder, FILE_NAME);
    private bool _isTrackingOn = true;
    private bool _isFailing;

    public void Start(string appKey, EAnalyticsLogLevel logLevel, bool isTrackingOn) => _isTrackingOn = isTrackingOn;

    /// <summary>There is only ever an error to log, and that passes at every level.</summary>
    public void SetLogLevel(EAnalyticsLogLevel logLevel) { }

    public void RequestUserId(Action<string> cbUserId) => cbUserId(device.GetAdvertisingId());

    public void MarkAsTester() => Append(new() { ["tester"] = true });

    public void SetUserProperty(string name, AnalyticsValue value) =>
        Append(new() { ["property"] = name, ["value"] = ToJson(value) });

    public void RecordEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        JsonObject values = [];
        foreach (var parameter in parameters)
        {
            values[parameter.Name] = ToJson(parameter.Value);
        }

        Append(new() { ["event"] = name, ["params"] = values });
    }

    public void RecordTutorialStep(int step) => Append(new() { ["tutorial_step"] = step });

    public void RecordAdImpression(string network, double revenue, string placement, string unit) =>
        Append(new()
        {
            ["ad_impression"] = unit,
            ["network"] = network,
            ["placement"] = placement,
            ["revenue"] = ToJson(revenue),
        });

    /// <summary>Nothing is ever held back.</summary>
    public void Flush() { }

    private static JsonNode? ToJson(AnalyticsValue value) => value.Content switch
    {
        long number => number,
        double number when double.IsFinite(number) => number,
        double beyondJson => beyondJson.ToString(CultureInfo.InvariantCulture),
        bool flag => flag,
        string text => text,
        _ => null,
    };

    private void Append(JsonObject record)
    {
        if (!_isTrackingOn)
        {
            return;
        }

        try
        {
            using var file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
            file.Position = Math.Max(0, file.Length - 1);

            // A line that a full disk cut short must not take the next one with it.
            var lead = file.ReadByte() is -1 or '\n' ? "" : "\n";
            file.Write(Encoding.UTF8.GetBytes($"{lead}{record.ToJsonString()}\n"));
            _isFailing = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            if (!_isFailing)
            {
                _isFailing = true;
                Stage.CurrentOrNull?.Log.Error($"Could not write {_path}: {exception.Message}");
            }
        }
    }
}
