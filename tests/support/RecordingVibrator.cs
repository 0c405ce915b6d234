namespace TestSupport;

/// <summary>A motor that only remembers what it was asked to play.</summary>
public sealed class RecordingVibrator : IVibrator
{
    public List<string> Played { get; } = [];
    public bool IsHapticFeedbackOn { get; set; }
    public bool IsBroken { get; set; }

    public void PlayHaptic(EHapticEffect effect) => Play($"{effect}");
    public void Pulse(long milliseconds) => Play($"{milliseconds} ms");
    public void Pulse(long milliseconds, int amplitude) => Play($"{milliseconds} ms at {amplitude}");
    public void PlayPattern(long[] pattern, int repeatFrom) => Play("pattern");
    public void Cancel() => Play("cancel");

    private void Play(string what) => Played.Add(IsBroken ? throw new IOException() : what);
}
