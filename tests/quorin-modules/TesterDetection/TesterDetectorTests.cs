/*
 * Checks how TesterDetector asks a server whether this device belongs to a tester, and what it
 * remembers of the answer. Detect runs one complete detection with a new detector, while
 * Stage.Prefs and the fake device stay the same, so repeated calls show what is stored between
 * runs.
 */
using QuorinModules.TesterDetection;

namespace QuorinModules.Tests;

public sealed class TesterDetectorTests : ModulesTest
{
    /// <summary>
    /// SHA-256 of "abc", the id that FakeDevice gives by default, in upper-case hex.
    /// </summary>
    private const string HASH_OF_ABC = "BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD";

    [Theory]
    [InlineData("1", 200, ETesterStatus.Tester, 1)]
    [InlineData("0", 200, ETesterStatus.User, 0)]
    [InlineData("<html>1</html>", 200, ETesterStatus.User, 0)]
    [InlineData("1", 500, ETesterStatus.Unknown, -1)]
    public void The_reply_decides_and_only_an_unknown_status_is_asked_for_again(
        string body, int status, ETesterStatus expected, int stored)
    {
        Server.Reply(body, status);

        Assert.Equal(expected, Detect());
        Assert.Equal(
            new("POST", "/check_tester", "application/x-www-form-urlencoded", "hash256=" + HASH_OF_ABC),
            Assert.Single(Server.Requests));
        // The default of 99 tells a missing entry from a stored -1: a failed request does write
        // the unknown status.
        Assert.Equal(stored, Stage.Prefs.GetInt(TesterDetector.PLAYER_PREFS_TESTER_KEY, 99));

        Assert.Equal(expected, Detect());
        // A stored Tester or User answers the second detection without a request, whereas Unknown
        // sends another.
        Assert.Equal(expected == ETesterStatus.Unknown ? 2 : 1, SentCount);
    }

    [Fact]
    public void A_silent_server_leaves_the_status_unknown()
    {
        Server.ReplyRaw("", hangsUp: false);

        Assert.Equal(ETesterStatus.Unknown, Detect(HASTY));
    }

    [Fact]
    public void A_forced_tester_is_neither_asked_for_nor_stored_and_its_progress_still_ends()
    {
        List<float> progress = [];
        var detector = new TesterDetector();

        detector.BeginDetection(isTester: true, timeoutSec: 1);
        // The wait is over at once for a forced tester, yet the progress callback goes on to 1
        // during the frames that follow.
        Assert.True(detector.WaitDetectionEndAsync(progress.Add).IsCompletedSuccessfully);
        Host.Run(2);

        Assert.Equal(ETesterStatus.Tester, detector.Status);
        Assert.Equal([0, 0.1f, 1], progress);
        Assert.Equal(0, SentCount);
        Assert.False(Stage.Prefs.Has(TesterDetector.PLAYER_PREFS_TESTER_KEY));
    }

    [Fact]
    public void The_device_is_asked_for_its_id_until_it_gives_one_and_then_never_again()
    {
        Device.AdvertisingId = () => throw new InvalidOperationException("no service");
        Assert.Equal(ETesterStatus.Unknown, Detect());
        Assert.Contains("error DeviceUtils: Error with getting Advertising ID for Android: no service", Log);
        Assert.Contains("error TesterDetection: Device id is null", Log);
        // Without an id no request goes out and, unlike after a failed request, nothing is stored.
        Assert.False(Stage.Prefs.Has(TesterDetector.PLAYER_PREFS_TESTER_KEY));

        Device.AdvertisingId = () => "abc";
        Detect();
        Device.AdvertisingId = () => "another";
        Detect();

        // Two requests in all: the run without an id sent none, and the run after the id became
        // "another" still sent the hash of the remembered "abc".
        Assert.Equal(Enumerable.Repeat("hash256=" + HASH_OF_ABC, 2), Server.Requests.Select(request => request.Body));
    }

    private ETesterStatus Detect(float timeout = PATIENT)
    {
        var detector = new TesterDetector();
        detector.BeginDetection(isTester: false, timeout);
        Finish(detector.WaitDetectionEndAsync(cbProgress: null));
        return detector.Status;
    }
}
