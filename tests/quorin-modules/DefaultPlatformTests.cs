/*
 * Runs the tester detection and the offline counter on the default platform, where only the clock
 * is replaced so that the test can move it. No frame is stepped between the calls and the asserts,
 * so both services must have their answers by the time their methods return.
 */
using QuorinModules.Common.Logs;
using QuorinModules.Offline;
using QuorinModules.TesterDetection;

namespace QuorinModules.Tests;

public sealed class DefaultPlatformTests() : StageTest(equip: platform => platform with { WallClock = new ManualClock() })
{
    [Fact]
    public void Without_a_network_the_services_answer_before_the_next_frame_and_nothing_goes_wrong()
    {
        List<string> errors = [];
        ModulesLogger.Init(ELogLevel.Error);
        ModulesLogger.EvLogError += (_, msg) => errors.Add(msg);
        var detector = new TesterDetector();
        var offline = new OfflineManager();

        detector.BeginDetection(isTester: false, timeoutSec: 60);
        offline.Init(isFallbackToLocalTime: false, retryIntervalMs: 1000, offlineSafeIntervalSecs: 5);
        offline.OnGamePause();
        ((ManualClock)Stage.Platform.WallClock).Advance(3600);
        // An hour is far above the 5-second safe interval, so the full 3600 proves that the
        // default platform supplied a time for the long-pause path too.
        offline.OnGameResume();

        Assert.Equal(ETesterStatus.User, detector.Status);
        Assert.True(offline.TryPopOfflineSecs(out var secs));
        Assert.Equal(3600, secs);
        Assert.Empty(errors);
    }
}
