namespace Staging;

public enum EPlatformKind
{
    Android,
    Ios,
    Other,
}

/// <summary>Everything outside the process that the game talks to. Whatever a host leaves out is inert.</summary>
public sealed record Platform
{
    /// <summary>The application's private folder, where all of the player's files live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>What the saves and the preferences are written through.</summary>
    public Disk Disk { get; init; } = Disk.Real;

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>Whose conventions the screen follows. The desktop's virtual screen is an Android phone's.</summary>
    public EPlatformKind Kind { get; init; } = EPlatformKind.Android;

    public bool IsEditor { get; init; }

    /// <summary>The device's date and time, which the player can change. Frames are timed by <see cref="Stage.Time"/>.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Left out, the services answer in process and by <see cref="WallClock"/>.</summary>
    public IWebServices Web
    {
        get => field ?? new LocalWebServices(WallClock);
        init;
    }

    public IDevice Device { get; init; } = Inert.Instance;
    public IAnalyticsService Analytics { get; init; } = Inert.Instance;
    public IVibrator Vibrator { get; init; } = Inert.Instance;
    public ISocialKit SocialKit { get; init; } = Inert.Instance;
    public ICrashReporter CrashReporter { get; init; } = Inert.Instance;
    public IOpener Opener { get; init; } = Inert.Instance;

    private sealed class Inert : IVibrator, ISocialKit, ICrashReporter, IOpener, IDevice, IAnalyticsService
    {
        public static Inert Instance { get; } = new();

        public bool IsHapticFeedbackOn => false;
        public int SystemVersion => 0;
        public bool ReportsUncaughtAsFatal { get; set; }

        public void PlayHaptic(EHapticEffect effect) { }
        public void Pulse(long milliseconds) { }
        public void Pulse(long milliseconds, int amplitude) { }
        public void PlayPattern(long[] pattern, int repeatFrom) { }
        public void Cancel() { }
        public void Initialize() { }
        public void Log(string line) { }
        public void RecordNonFatal(string message) { }
        public void SetKey(string key, string value) { }
        public void Open(string address) { }
        public void Share(string filePath, string mimeType) { }
        public string GetAdvertisingId() => Guid.Empty.ToString();
        public InstallTimes GetInstallTimes() => new(DateTime.UnixEpoch, DateTime.UnixEpoch);
        public void Start(string appKey, EAnalyticsLogLevel logLevel, bool isTrackingOn) { }
        public void SetLogLevel(EAnalyticsLogLevel logLevel) { }
        public void RequestUserId(Action<string> cbUserId) { }
        public void MarkAsTester() { }
        public void SetUserProperty(string name, AnalyticsValue value) { }
        public void RecordEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters) { }
        public void RecordTutorialStep(int step) { }
        public void RecordAdImpression(string network, double revenue, string placement, string unit) { }
        public void Flush() { }
    }
}
