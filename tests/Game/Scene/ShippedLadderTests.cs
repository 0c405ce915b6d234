/*
 * Checks that the shipped cars offer enough to buy and win, and that the whole ladder can be
 * played through. The first test reads the configs alone. The second plays one game from the first
 * car to the last, so each car depends on the one before having been finished.
 */
namespace RedlineGarage.Tests;

public sealed class ShippedLadderTests
{
    private static ConfigCars Ladder => PlayedGame.ShippedContent.Configs.Cars;

    [Fact]
    public void Each_of_six_cars_has_a_full_set_of_things_to_buy_and_win()
    {
        Assert.Equal(6, Ladder.Items.Count);
        Assert.Equal(8, Ladder.PaintColors.Distinct().Count());
        Assert.Single(Ladder.Items, car => car.IsUnlocked);
        Assert.All(Ladder.Items, car =>
        {
            Assert.All(car.Upgrades, track => Assert.True(track.MaxLvl >= 15));
            Assert.True(car.Races.Count >= 6);
            Assert.True(car.Tunings.Count >= 7);
            // Repeats are dropped and the rest sorted, so each tuning type must occur at least
            // once on every car.
            Assert.Equal(Enum.GetValues<ETuningType>(), car.Tunings.Select(tuning => tuning.Type).Distinct().Order());
            Assert.Contains(car.Tunings, tuning => tuning is ConfigCarPaint { IsChangeable: true });
            Assert.True(car.Tunings.Count(tuning => tuning is ConfigCarCustom { CustomizeSkinsGarage.Count: 3 }) >= 3);
            Assert.Contains(car.Tunings, tuning => tuning.UnlockTunings.Count > 0);
        });
    }

    [Fact]
    public void Every_race_can_be_made_easy_and_they_are_run_in_at_least_three_sceneries()
    {
        using var game = new PlayedGame().Start();
        HashSet<Picture> skies = [];

        foreach (var car in Ladder.Items)
        {
            // The loop ends when the car has no race left, so it relies on each win moving the car
            // on to its next race.
            while (game.Cars.TryGetCurrRace(out _))
            {
                game.MakeRace(ERaceDifficulty.Easy);
                Assert.True(game.Race());
                // The picture is read before Collect, while the race is still on stage. The set
                // keeps distinct pictures, so a scenery used twice counts once.
                skies.Add(game.Stage.Scene.Find<WorldScenery>()!.Owner.FindAllBelow<Sprite>().First().Picture);
                game.Collect();
            }

            Assert.Equal(car.Races.Count, game.Model.CarIdToModelMap[car.Id].RacesWon);
            Assert.Contains("Passed", game.Texts);
            game.Click(Touch.NextCar);
        }

        Assert.True(skies.Count >= 3);
    }
}
