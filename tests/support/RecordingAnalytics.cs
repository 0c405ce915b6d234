namespace TestSupport;

/// <summary>An event as the service got it. Whole numbers are <see cref="long"/>, real ones <see cref="double"/>.</summary>
public sealed record RecordedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    public object? this[string parameter] => Parameters.Single(each => each.Name == parameter).Value.Content;

    /// <summary>Reads like <c>game(action=launch, car=1)</c>, so that a test can compare a whole event at once.</summary>
    public override string ToString() => $"{Name}({string.Join(", ", Parameters.Select(Describe))})";

    private static string Describe(AnalyticsParameter each) => FormattableString.Invariant($"{each.Name}={each.Value.Content}");
}

/// <summary>An analytics service that only remembers what it was told.</summary>
public sealed class RecordingAnalytics : IAnalyticsService
{
    /// <summary>The answer to a request for the user id; with null, none ever comes.</summary>
    public string? UserId { get; set; } = "test-user";

    /// <summary>Null until the service is started.</summary>
    public string? AppKey { get; private set; }

    public EAnalyticsLogLevel LogLevel { get; private set; }
    public bool IsTrackingOn { get; private set; }
    public bool IsTester { get; private set; }
    public int FlushCount { get; private set; }
    public List<RecordedEvent> Events { get; } = [];
    public Dictionary<string, object?> UserProperties { get; } = [];
    public List<int> TutorialSteps { get; } = [];
    public List<(string Network, double Revenue, string Placement, string Unit)> AdImpressions { get; } = [];

    public IEnumerable<RecordedEvent> Named(string name) => Events.Where(each => each.Name == name);

    public void Start(string appKey, EAnalyticsLogLevel logLevel, bool isTrackingOn) =>
        (AppKey, LogLevel, IsTrackingOn) = (appKey, logLevel, isTrackingOn);

    public void SetLogLevel(EAnalyticsLogLevel logLevel) => LogLevel = logLevel;

    public void RequestUserId(Action<string> cbUserId)
    {
        if (UserId is not null)
        {
            cbUserId(UserId);
        }
    }

    public void MarkAsTester() => IsTester = true;

    public void SetUserProperty(string name, AnalyticsValue value) => UserProperties[name] = value.Content;

    public void RecordEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        Events.Add(new(name, [.. parameters]));

    public void RecordTutorialStep(int step) => TutorialSteps.Add(step);

    public void RecordAdImpression(string network, double revenue, string placement, string unit) =>
        AdImpressions.Add((network, revenue, placement, unit));

    public void Flush() => FlushCount++;
}
