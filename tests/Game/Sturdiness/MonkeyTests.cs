/*
 * Lets the monkey play one long random game per seed and fails with the list of seeds that broke.
 * The tally is shared by the games, so what must be reached may be reached in any of them.
 */
using Xunit.Abstractions;

namespace RedlineGarage.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int FRAMES_PER_GAME = 20_000;

    [Fact]
    public void Nothing_a_player_can_do_breaks_the_game()
    {
        var tally = new Tally();
        var failures = new List<string>();
        for (var seed = 1; seed <= Effort.Of(shortForm: 3, longForm: 50); seed++)
        {
            // A failure is kept as text, so the remaining seeds still get their turn.
            if (Record.Exception(() => PlayNewGame(seed, tally)) is { } failure)
            {
                failures.Add($"Seed {seed}: {failure}");
            }
        }

        output.WriteLine(tally.ToString());
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        tally.AssertReached(
            "shown: UiTuningScreen", "shown: UiRaceWinScreen", "shown: UiRaceLoseScreen", "results collected",
            "tunings bought or granted", "analytics: upgrade_bought", "races with car 2",
            "races with more money than an int holds", "pauses in the start-up", "starts from a save");
    }

    // Of every three games one has no QA menu, one has it, and one begins by using it to excess.
    private static void PlayNewGame(int seed, Tally tally)
    {
        // Seed 1 has no QA menu, seed 2 has it and seed 3 starts rich, so three seeds cover the
        // three kinds.
        using var game = new PlayedGame { Seed = seed, Settings = new() { IsSavesOn = true, IsQA = seed % 3 != 1 } };
        var referee = new Referee(game, tally);
        var monkey = new Monkey(game, referee, tally, seed);
        if (seed % 3 == 0)
        {
            monkey.Launch();
            monkey.GetAbsurdlyRich();
            // Play launches again, so the fortune has to come back from this save.
            game.Stage.Quit();
            referee.CheckSave();
        }

        // The frames spent on getting rich count towards this limit.
        monkey.Play(FRAMES_PER_GAME);
        game.Restart();
        game.AssertPlayable();
        game.Analytics.Events.ForEach(ev => tally.Add($"analytics: {ev.Name}"));
    }
}
