/*
 * Lets a bot finish every configured car in order and holds its waits, milestones, money and total
 * play time within bounds. All times are read from the stage's clock, so they are seconds of game
 * time and not of the test run.
 */
using Xunit.Abstractions;

namespace RedlineGarage.Tests;

/// <summary>The balance, in game time. Run with <c>--logger "console;verbosity=detailed"</c> to see the table.</summary>
public sealed class PacingTests(ITestOutputHelper output)
{
    private const float MINUTE = 60;

    [Fact]
    public void A_keen_player_climbs_the_whole_ladder_without_a_dull_stretch()
    {
        using var game = new PlayedGame().Start();
        var bot = new Bot(game);
        var time = game.Stage.Time;

        foreach (var (index, car) in game.Ctx.Configs.Cars.Items.Index())
        {
            Assert.Same(car, game.Cars.CurrCarConfig);
            var start = time.Now;
            bot.FinishCar();
            output.WriteLine($"{car.Id,-8} {(time.Now - start) / MINUTE,5:F1} min, longest wait {bot.LongestWait,3:F0} s");

            Assert.InRange(bot.LongestWait, 0, 90);
            // Binds only the first car, which must be finished by 8 * 60 = 480 s. For a later
            // index the left side is already true.
            Assert.True(index > 0 || time.Now <= 8 * MINUTE, "The second car comes too late.");
            // The check at the top of the next pass relies on this click to have brought up the
            // next car.
            game.Click(Touch.NextCar);
        }

        output.WriteLine($"first upgrade {bot.FirstUpgradeAt:F1} s, first win {bot.FirstWinAt:F0} s");
        output.WriteLine($"last race {time.Now / MINUTE:F0} min, most money held {bot.PeakMoney:N0}");
        // A bot that never bought an upgrade leaves null here, and reading Value then fails the
        // test too.
        Assert.InRange(bot.FirstUpgradeAt!.Value, 0, 10);
        Assert.InRange(bot.FirstWinAt!.Value, 0, 90);
        Assert.InRange(time.Now, 90 * MINUTE, 180 * MINUTE);

        // Above this a float no longer counts single coins.
        Assert.InRange(bot.PeakMoney, 0, 16_000_000);
    }
}
