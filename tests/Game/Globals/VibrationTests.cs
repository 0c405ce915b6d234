/*
 * Runs VibrationAgent and the static Vibration class against a vibrator that records what it is
 * asked to play and a device whose system version can be set. Both are put into the platform
 * before the stage starts, and the tests compare Device.Played, in order, with the expected texts.
 */
namespace RedlineGarage.Tests;

public sealed class VibrationTests()
    : StageTest(equip: platform => platform with { Vibrator = new RecordingVibrator(), Device = new Phone() })
{
    private RecordingVibrator Device => (RecordingVibrator)Stage.Platform.Vibrator;

    [Theory]
    [InlineData(true, "LongPress")]
    [InlineData(false, "15 ms")]
    public void The_agent_is_still_until_switched_on_and_falls_back_to_a_light_pulse(bool isHaptic, string tick)
    {
        Device.IsHapticFeedbackOn = isHaptic;
        var agent = new VibrationAgent();
        agent.HapticOrDefault();
        agent.PureHeavy();

        agent.SetOn(true);
        agent.HapticOrDefault(VibrationAgent.EVibrationPattern.LONG_PRESS);
        agent.PureHeavy();

        // The two calls made before SetOn(true) leave no entry. Without haptic feedback the
        // pattern becomes a 15 ms pulse, while PureHeavy is 35 ms in both cases.
        Assert.Equal([tick, "35 ms"], Device.Played);
    }

    [Fact]
    public void A_broken_motor_fails_direct_calls_but_not_the_agent()
    {
        Device.IsBroken = true;
        var agent = new VibrationAgent();
        agent.SetOn(true);

        Assert.Null(Record.Exception(() => agent.HapticOrDefault()));
        Assert.Throws<IOException>(() => Vibration.Vibrate(5));
    }

    // From version 26 the intensity is held to 1..255, so 300 becomes 255 and 0 becomes 1. Version
    // 25 plays the duration alone.
    [Theory]
    [InlineData(26, 300, "2000 ms at 255")]
    [InlineData(34, 0, "2000 ms at 1")]
    [InlineData(25, 100, "2000 ms")]
    public void An_intensity_is_kept_within_what_the_system_can_do(int systemVersion, int intensity, string played)
    {
        ((Phone)Stage.Platform.Device).SystemVersion = systemVersion;

        Vibration.Vibrate(2000, intensity);

        Assert.Equal([played], Device.Played);
    }

    private sealed class Phone : IDevice
    {
        public int SystemVersion { get; set; }

        public string GetAdvertisingId() => "";
        public InstallTimes GetInstallTimes() => default;
    }
}
