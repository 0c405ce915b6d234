namespace Staging;

public enum EAnalyticsLogLevel
{
    Error = 2,
    Warning = 3,
    Info = 4,
    Debug = 5,
}

/// <summary>What an analytics service can store: a whole number, a real number, a flag or a text.</summary>
public readonly record struct AnalyticsValue
{
    private AnalyticsValue(object? content) => Content = content;

    /// <summary>A <see cref="long"/>, <see cref="double"/>, <see cref="bool"/> or <see cref="string"/>, or null.</summary>
    public object? Content { get; }

    public static implicit operator AnalyticsValue(long value) => new(value);

    public static implicit operator AnalyticsValue(double value) => new(value);

    public static implicit operator AnalyticsValue(bool value) => new(value);

    public static implicit operator AnalyticsValue(string? value) => new(value);
}

public readonly record struct AnalyticsParameter(string Name, AnalyticsValue Value);

/// <summary>Collects what players do. It reports nothing back, not even its failures.</summary>
public interface IAnalyticsService
{
    /// <summary>The key may be empty. It is a secret: never write it anywhere.</summary>
    void Start(string appKey, EAnalyticsLogLevel logLevel, bool isTrackingOn);

    void SetLogLevel(EAnalyticsLogLevel logLevel);

    /// <summary>Answers on the main thread: at once, later or never.</summary>
    void RequestUserId(Action<string> cbUserId);

    void MarkAsTester();

    void SetUserProperty(string name, AnalyticsValue value);

    void RecordEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters);

    /// <summary>Step -1 is the start of the tutorial and -2 its end.</summary>
    void RecordTutorialStep(int step);

    void RecordAdImpression(string network, double revenue, string placement, string unit);

    void Flush();
}
