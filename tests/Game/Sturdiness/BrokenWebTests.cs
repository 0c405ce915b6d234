/*
 * Runs the game against a local server that answers badly or not at all. StartWith installs a
 * named fault, launches the game and waits for the car screen. The tests then check that play goes
 * on, that trouble is logged sparingly and, for replies that are garbage, that a good answer is
 * taken up later. Waiting goes through the RunUntil here, which steps the game while real time
 * passes.
 */
namespace RedlineGarage.Tests;

public sealed class BrokenWebTests
{
    private const string NO_ANSWER = "request /get_time failed";
    private const string WRONG_ANSWER = "wrong response: ";

    /// <summary>
    /// Keyed by name because attribute arguments must be constants and cannot hold delegates. "half
    /// a reply" promises 99 bytes, sends 2 and keeps the connection open.
    /// </summary>
    private static readonly Dictionary<string, Action<LoopbackServer>> _faults = new()
    {
        ["silence"] = server => server.ReplyRaw("", hangsUp: false),
        ["half a reply"] = server => server.ReplyRaw("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n17", hangsUp: false),
        ["not HTTP"] = server => server.ReplyRaw("\0\u0001garbage\r\n\r\n"),
        ["error status"] = server => server.Reply("down", status: 503),
        ["huge reply"] = server => server.Reply(new string('7', 2 << 20)),
        ["login page"] = server => server.Reply($"<html>{new string('x', 50_000)}</html>"),
        ["no date"] = server => server.Reply("1e300"),
    };

    [Theory]
    [InlineData("not HTTP", NO_ANSWER)]
    [InlineData("error status", NO_ANSWER)]
    [InlineData("huge reply", NO_ANSWER)]
    [InlineData("login page", WRONG_ANSWER + "<html>")]
    [InlineData("no date", WRONG_ANSWER + "1e300")]
    public void Garbage_is_logged_once_and_play_goes_on_until_the_service_is_back(string fault, string report)
    {
        using var web = new LoopbackWeb();
        using var game = StartWith(web, fault);
        game.AssertPlayable();
        // Waits until the game has asked more than 5 times, or 300 in the long form, so that a
        // fault logged per request would show.
        RunUntil(game, () => web.SentCount > Effort.Of(shortForm: 5, longForm: 300));

        web.Server.Reply("1700000000");
        RunUntil(game, game.Ctx.OfflineManager.IsLocalToNetDeltaExisting);

        // One line in all, although many requests failed before the good reply came.
        var line = Assert.Single(game.Troubles());
        Assert.Contains(report, line);
        // The login page is over 50,000 characters long, so the log may quote only its beginning.
        Assert.InRange(line.Length, 0, 300);
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("half a reply")]
    public void A_service_that_hangs_holds_up_neither_the_start_nor_play_nor_saving(string fault)
    {
        using var web = new LoopbackWeb();
        using var game = StartWith(web, fault);
        game.AssertPlayable();
        Assert.Contains(game.Host.Log, entry => entry.Message.EndsWith("[TesterDetection] Status: Unknown"));

        // The time server is given half a minute of real time.
        if (Effort.IsLong)
        {
            RunUntil(game, () => game.Troubles().Any());
            Assert.Contains(NO_ANSWER, Assert.Single(game.Troubles()));
        }

        game.Stage.Quit();
        // The save on disk must match the models in memory even though a request may still be
        // hanging.
        Assert.Equal(game.Ctx.Models.Describe(), Soundness.ReadSave().Describe());
    }

    private static PlayedGame StartWith(LoopbackWeb web, string fault)
    {
        // The fault is in place before the launch, so the first request already meets it.
        _faults[fault](web.Server);
        var game = new PlayedGame { Equip = platform => platform with { Web = web } }.Launch();
        // Sets the preference of the privacy splash, so that the wait for the car screen can end
        // without a tap.
        game.Stage.Prefs.SetInt(UiPrivacyPolicySplash.PP_KEY, 1);
        RunUntil(game, game.IsShown<UiCarInfoScreen>);
        game.Host.Run(1);
        return game;
    }

    // The network keeps real time, which the host's own RunUntil would outrun.
    private static void RunUntil(PlayedGame game, Func<bool> condition)
    {
        var isMet = SpinWait.SpinUntil(
            () =>
            {
                game.Host.Step(10);
                return condition();
            },
            TimeSpan.FromMinutes(2));
        // Checked before the wait itself, so an error in the game is reported as such and not as
        // "Still waiting."
        game.AssertNothingWentWrong();
        Assert.True(isMet, "Still waiting.");
    }
}
