/*
 * Checks how OfflineManager turns server time, device time and a stored last online time into
 * seconds the player was away. Start and Init create a manager on the test's shared Stage.Prefs,
 * so creating a second one stands for a restart. Settle waits for the server time to arrive, Pause
 * moves the manual clock between the pause and resume calls, and Pop takes the queued seconds.
 * Replies must be set before the step that sends the request.
 */
using System.Globalization;
using QuorinModules.Offline;

namespace QuorinModules.Tests;

public sealed class OfflineManagerTests : ModulesTest
{
    public static TheoryData<string> NoDates =>
        ["soon", "1,000", "NaN", "Infinity", "-Infinity", "1e300", "-1e12", "253402300800"];

    [Fact]
    public void The_time_between_two_runs_is_measured_by_the_server_in_any_language()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With a comma as the decimal separator, "1000.5" would be misread or refused if the reply
        // or the stored time were parsed in the current culture.
        culture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = culture;
        var firstRun = Start(serverTime: "1000.5");
        Assert.False(firstRun.TryPopOfflineSecs(out _));
        Clock.Advance(20);
        firstRun.OnGamePause();

        // The device clock jumps far ahead while the game is closed. The result ignores it: the
        // pause was at 1000.5 + 20 = 1020.5 and the server now says 1100, which leaves 79.5.
        Clock.Advance(999_999);
        var secondRun = Start(serverTime: " 1.1e3\n");

        Assert.Equal(79.5f, Pop(secondRun));
        Assert.Equal(0, Pop(secondRun));
        Assert.All(Server.Requests, request => Assert.Equal(("GET", "/get_time"), (request.Method, request.Path)));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(-3600, 0)]
    public void A_short_pause_is_measured_by_the_device_and_never_counts_backwards(double away, float expected)
    {
        var offline = Start(serverTime: "1000");

        Pause(offline, away);

        Assert.True(offline.IsLocalToNetDeltaExisting());
        Assert.Equal(expected, Pop(offline));
    }

    [Theory]
    [InlineData("1060", 60)]
    [InlineData("900", 0)]
    public void A_long_pause_waits_for_a_fresh_server_time(string serverTime, float expected)
    {
        var offline = Start(serverTime: "1000");
        // Set before the pause because resuming asks the server again. The pause began at 1000, so
        // 1060 gives 60 seconds, while 900 lies before it and gives 0.
        Server.Reply(serverTime);

        Pause(offline, 5.1);
        // Once the pause exceeds the safe interval, the old server time is withdrawn until the new
        // reply is in.
        Assert.False(offline.TryGetNetUtcTime(out _));
        Settle(offline);

        Assert.Equal(expected, Pop(offline));
    }

    [Fact]
    public void Queued_seconds_outlive_a_restart_until_they_are_taken()
    {
        Pause(Start(serverTime: "1000"), 3);

        // The server still says 1000, so the restart itself adds nothing and the 3 seconds come
        // from the earlier pause. Taking them also empties the stored queue, as the next start
        // shows.
        Assert.Equal(3, Pop(Start(serverTime: "1000")));
        Assert.Equal(0, Pop(Start(serverTime: "1000")));
    }

    [Fact]
    public void Pauses_while_the_server_is_down_are_counted_once_when_it_is_back()
    {
        Stage.Prefs.SetString(OfflineManager.PP_LAST_ONLINE_TIME, "1000");
        var offline = Init();
        AwaitReplies(1);
        Pause(offline, 100);
        Pause(offline, 100);

        Server.Reply("1300");
        // One second of game time reaches the 1000 ms retry interval and triggers the second
        // request.
        Stage.Tick(1);
        Settle(offline);

        // The span is 1300 - 1000, from the stored time to the first good reply. The two pauses of
        // 100 lie inside it and are not added on top, nor did they send requests of their own.
        Assert.Equal(300, Pop(offline));
        Assert.Equal(2, SentCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_device_clock_stands_in_at_the_second_failure_only_when_allowed(bool isAllowed)
    {
        var offline = Init(isAllowed);
        AwaitReplies(1);
        Assert.False(offline.IsLocalToNetDeltaExisting());

        // The first failure leaves the manager without a time whether or not the fallback is
        // allowed. Only after this retry fails as well does the setting make a difference.
        Stage.Tick(1);
        AwaitReplies(2);

        Assert.Equal(isAllowed, offline.TryGetNetUtcTime(out var time));
        Assert.Equal(isAllowed ? Clock.Now.UtcDateTime : default, time);
        Assert.Equal(isAllowed, Log.Contains("warning Offline: server does not response, fallback to local time"));
    }

    [Theory]
    [MemberData(nameof(NoDates))]
    public void A_reply_or_stored_time_that_is_no_date_is_reported_and_adds_nothing(string text)
    {
        Stage.Prefs.SetString(OfflineManager.PP_LAST_ONLINE_TIME, text);
        Server.Reply(text);
        var offline = Init();
        AwaitReplies(1);

        // The bad reply leaves no server time, so a good one is needed before the manager gets as
        // far as the stored text. That is why the reply's error comes first in the log.
        Server.Reply("1000");
        Stage.Tick(1);
        Settle(offline);

        Assert.Equal(
            ["error Offline: wrong response: " + text, "error Offline: failed to parse last online time: " + text],
            Log.Where(line => line.StartsWith("error")));
        Assert.Equal(0, Pop(offline));
    }

    [Theory]
    [InlineData("253402300799", 60, 9999)]
    [InlineData("-62135596800", -60, 1)]
    public void A_server_time_at_the_edge_of_the_calendar_stays_there(string serverTime, double clockChange, int year)
    {
        var offline = Start(serverTime);

        Clock.Advance(clockChange);
        offline.OnGamePause();

        Assert.True(offline.TryGetNetUtcTime(out var time));
        Assert.Equal(year, time.Year);
    }

    [Fact]
    public void Forwarding_moves_the_queue_and_the_server_time_as_seen_in_the_local_zone()
    {
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        var offline = Start(serverTime: "0");

        offline.DebugForwardNetTime(90);

        Assert.True(offline.TryGetNetZoneTime(out var time));
        // Unix time 0 plus 90 seconds is 00:01:30 UTC, which the two-hour zone shows as 02:01:30.
        Assert.Equal(new DateTime(1970, 1, 1, 2, 1, 30), time);
        Assert.Equal(90, Pop(offline));
    }

    private static OfflineManager Init(bool isFallbackToLocalTime = false)
    {
        var offline = new OfflineManager();
        offline.Init(isFallbackToLocalTime, retryIntervalMs: 1000, offlineSafeIntervalSecs: 5);
        return offline;
    }

    private static float Pop(OfflineManager offline)
    {
        var hadAny = offline.TryPopOfflineSecs(out var secs);
        // Holds for each call in these tests: the method returns true exactly when it hands out a
        // non-zero amount.
        Assert.Equal(secs != 0, hadAny);
        return secs;
    }

    private OfflineManager Start(string serverTime)
    {
        Server.Reply(serverTime);
        var offline = Init();
        Settle(offline);
        return offline;
    }

    private void Settle(OfflineManager offline)
    {
        // Waiting here passes no game time. The one-second frame after it lets the manager act on
        // the time it has just received, before a caller pops the result.
        PumpUntil(offline.IsLocalToNetDeltaExisting);
        Stage.Tick(1);
    }

    private void Pause(OfflineManager offline, double seconds)
    {
        offline.OnGamePause();
        Clock.Advance(seconds);
        offline.OnGameResume();
    }
}
