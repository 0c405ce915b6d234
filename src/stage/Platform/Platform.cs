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

    /// <summary>What the saves are written through.</summary>
    public Disk Disk { get; init; } = Disk.Real;

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>Whose conventions the screen follows. The desktop's virtual screen is an Android phone's.</summary>
    public EPlatformKind Kind { get; init; } = EPlatformKind.Android;

    public bool IsEditor { get; init; }

    public IVibrator Vibrator { get; init; } = Inert.Instance;
    public ISocialKit SocialKit { get; init; } = Inert.Instance;
    public ICrashReporter CrashReporter { get; init; } = Inert.Instance;
    public IOpener Opener { get; init; } = Inert.Instance;

    private sealed class Inert : IVibrator, ISocialKit, ICrashReporter, IOpener
    {
        public static Inert Instance { get; } = new();

        public bool IsHapticFeedbackOn => false;
        public bool HasAmplitudeControl => false;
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
    }
}
