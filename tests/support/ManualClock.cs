namespace TestSupport;

/// <summary>A wall clock that moves only when the test moves it.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>Negative seconds set the clock back.</summary>
    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);
}
