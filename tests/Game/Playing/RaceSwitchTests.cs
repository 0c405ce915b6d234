/*
 * Watches the cars in the scene, frame by frame, while the game goes from garage to race and back,
 * and checks the garage's race button once a car has no race left.
 */
namespace RedlineGarage.Tests;

public sealed class RaceSwitchTests
{
    [Fact]
    public void No_frame_on_the_way_to_a_race_and_back_shows_an_empty_world()
    {
        using var game = new PlayedGame().Start();

        // Clicks through the host, because the game's own Click would run a frame that goes
        // uncounted.
        game.Host.Click(Touch.Race);
        // One car in the garage and two in the race. A frame with none would add a 0 to the list
        // and fail the test.
        Assert.Equal([1, 2], CarsInViewUntil(game, game.IsShown<UiRaceInfoScreen>));

        game.Host.RunUntil(() => game.IsShown<UiRaceWinScreen>() || game.IsShown<UiRaceLoseScreen>());
        game.Host.Click(Touch.Collect);
        Assert.Equal([2, 1], CarsInViewUntil(game, game.IsShown<UiCarInfoScreen>));
    }

    [Fact]
    public void The_race_button_is_dead_on_returning_from_a_cars_last_race()
    {
        using var game = new PlayedGame().Start();
        var car = game.Cars.CurrCarConfig;
        var progress = game.Model.CarIdToModelMap[car.Id];
        // Makes the car's last race the current one. Full upgrades and all tunings then let it be
        // won.
        progress.RacesWon = car.MaxRaceIndex;
        progress.UpgradeToLvlMap = car.Upgrades.ToDictionary(track => track.Type, track => track.MaxLvl);
        car.Tunings.ToList().ForEach(tuning => game.Cars.ApplyTuning(tuning, 0));

        Assert.True(game.Race());
        game.Collect();

        var button = game.Stage.Scene.FindAll<Label>().Single(label => label.Text == "Passed").Owner.Parent!.Get<UiButton>();
        Assert.False(button.IsInteractable);
    }

    /// <summary>
    /// Lists the different counts in order of first appearance, so 1, 1, 2, 2 gives 1, 2. The count
    /// is taken before the condition is tested, so the final frame is included.
    /// </summary>
    private static IEnumerable<int> CarsInViewUntil(PlayedGame game, Func<bool> isDone)
    {
        var counts = new List<int>();
        game.Host.RunUntil(() =>
        {
            counts.Add(game.Stage.Scene.FindAll<WorldCar>().Count(car => car.Owner.IsActiveInScene));
            return isDone();
        });
        return counts.Distinct();
    }
}
