/*
 * Plays a first session from consent to the second car, then restarts and compares what was saved
 * and shown; two shorter tests cover the reward for the race that unlocks a car. The helpers of
 * the long test run in a fixed order, since each relies on the money and progress left by the one
 * before. Most also take the analytics events they expect, so that the next one sees only its own.
 */
namespace RedlineGarage.Tests;

/// <summary>A new player's first session, by the pointer alone.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_reaches_the_second_car_and_finds_everything_again_after_a_restart()
    {
        // Not started here, because Consent has to watch the game before the player has accepted
        // anything.
        using var game = new PlayedGame();
        var cars = game.Content.Configs.Cars.Items;

        Consent(game);
        BuyEachUpgrade(game);
        LoseARace(game);

        game.Click(Touch.NextCar);
        Assert.False(game.Cars.IsCarUnlocked());
        game.Click(Touch.PreviousCar);
        new Bot(game).FinishCar();
        // Race 1 was lost once in LoseARace, so it is won at attempt 2 and all others at attempt
        // 1. Skip(1) drops the event of that loss, which LoseARace reads but does not clear.
        Assert.Equal(
            Enumerable.Range(1, cars[0].Races.Count).Select(race => $"race {race}, attempt {(race == 1 ? 2 : 1)}: win"),
            game.Analytics.Named("race_result").Skip(1)
                .Select(each => $"race {each["race_id"]}, attempt {each["race_attempt"]}: {each["result"]}"));

        game.Click(Touch.NextCar);
        Assert.True(game.Cars.IsCarUnlocked(cars[1]));
        // Changes a setting that the restart has to keep. Progress covers only the vibration
        // setting, so the sound is checked by itself further down.
        game.Click(Touch.Settings);
        game.Click("Sound");
        game.Click("BACK");

        var (progress, texts) = (Progress(game), Wording(game));
        // Clears the session's events, leaving only the pause from quitting and the launch that
        // follows. A second firstlaunch or version event would fail the check.
        game.Analytics.Events.Clear();
        game.Restart();

        Assert.Same(cars[1], game.Cars.CurrCarConfig);
        Assert.True(game.Ctx.Sound.IsOn);
        Assert.Equal(progress, Progress(game));
        Assert.Equal(texts, Wording(game));
        Assert.Equal(["game(action=pause)", "game(action=launch)"], TakeEvents(game));
        Assert.Empty(game.Host.Exceptions);
    }

    [Fact]
    public void Closing_on_the_win_screen_forfeits_the_prize_but_not_the_new_car()
    {
        using var game = new PlayedGame().Start();
        game.WinUnlockRace();
        Assert.Contains("NEW CAR UNLOCKED", game.Texts);

        // The prize has not been collected, so the money is still the starting sum, but the
        // unlocked car is already in the save.
        game.Restart();
        game.Click(Touch.NextCar);

        Assert.True(game.Cars.IsCarUnlocked());
        Assert.False(game.Cars.IsNextCarUnlocked());
        Assert.Equal(game.Ctx.Configs.Profile.MsStart, game.Money);
    }

    [Fact]
    public void Two_clicks_on_collect_within_a_frame_pay_and_unlock_once()
    {
        using var game = new PlayedGame().Start();
        game.WinUnlockRace();
        // Read before the commands are sent, while the reward is still waiting to be paid.
        var expected = game.Money + game.Service<RaceRewardService>().MsReward;

        // No frame runs between the two commands, so the game meets both at once. Handling each
        // would pay twice and could unlock a third car.
        game.Signal<RaceRewardApplyCmd>();
        game.Signal<RaceRewardApplyCmd>();
        game.Host.RunUntil(game.IsShown<UiCarInfoScreen>);

        Assert.Equal(expected, game.Money);
        Assert.Equal(2, game.Ctx.Configs.Cars.Items.Count(game.Cars.IsCarUnlocked));
    }

    private static void Consent(PlayedGame game)
    {
        game.Launch().Host.Run(5);
        // Five seconds without an answer: the game must neither initialise nor send any event
        // until the player accepts.
        Assert.False(game.Ctx.IsInited);
        Assert.Empty(game.Analytics.Events);

        game.Click(Touch.Accept);
        game.EnterGarage();
        Assert.Equal(
            [
                "game(action=firstlaunch)",
                "game(action=launch)",
                "game_version_update(previous_version=unknown, updated_version=1.0.0)",
                "game_balance_update(previous_version=unknown, updated_version=1)",
            ],
            TakeEvents(game));
    }

    private static void BuyEachUpgrade(PlayedGame game)
    {
        foreach (var type in Enum.GetValues<EUpgradeType>())
        {
            // Read before the purchase, as the call gives the cost of the next level afterwards.
            game.Cars.TryGetNextUpgradeCost(type, out var cost);
            // One hold from full energy to empty has to earn enough for each first upgrade. The
            // step after the release lets it take effect before the money is read.
            game.Host.RunUntil(() => game.CarData.Energy == 1);
            game.Host.Press(Touch.Car);
            game.Host.RunUntil(() => game.CarData.Energy == 0);
            game.Host.Release(Touch.Car);
            game.Host.Step();

            var left = game.Money - cost;
            game.Click(Touch.Buy(type));
            var name = type.ToString().ToLowerInvariant();
            // The event counts levels from 1, so the first purchase, from level 0 to 1, is
            // reported as lvl=2.
            Assert.Equal(
                [$"upgrade_bought(car=1, type={name}, tuning_id=none, lvl=2, cost={cost}, money_left={left})"],
                TakeEvents(game));
        }
    }

    private static void LoseARace(PlayedGame game)
    {
        var (before, prize) = (game.Money, game.Cars.CurrCarConfig.Races[0].MsLose);
        Assert.Contains("Impossible", game.Texts);

        Assert.False(game.Race());
        // Losing still pays a prize, but not before it is collected.
        Assert.Equal(before, game.Money);
        game.Collect();

        Assert.Equal(before + prize, game.Money);
        Assert.Equal(
            $"race_result(result=lose, car=1, race_id=1, race_attempt=1, difficulty=impossible, "
            + $"earned={prize}, money_left={game.Money})",
            Describe(Assert.Single(game.Analytics.Named("race_result"))));
    }

    private static List<string> TakeEvents(PlayedGame game)
    {
        // The spread turns the events into a list of texts at once; a lazy query would find
        // nothing after the Clear below.
        List<string> events = [.. game.Analytics.Events.Select(Describe)];
        game.Analytics.Events.Clear();
        return events;
    }

    /// <summary>
    /// Every event must open with the two version parameters. They are checked here and then cut
    /// off, so that the expected texts need not repeat them.
    /// </summary>
    private static string Describe(RecordedEvent recorded)
    {
        Assert.Equal<object?>(["1.0.0", "1"], [recorded["event_game_ver"], recorded["event_balance_ver"]]);
        return (recorded with { Parameters = [.. recorded.Parameters.Skip(2)] }).ToString();
    }

    /// <summary>
    /// Turns the saved state into texts, because a restart builds new model objects that could not
    /// be compared by reference. A new saved value has to be added here to be covered.
    /// </summary>
    private static string[] Progress(PlayedGame game) =>
    [
        $"{game.Model.Ms} {game.Model.SettingsIsVibroOn} {game.Model.Tutorial.IsNextCarClicked}",
        .. game.Model.CarIdToModelMap.Values.Select(car =>
            $"{car.Id} {car.IsUnlocked} {car.RacesWon} {car.CurrAttempt} "
            + $"{string.Concat(car.UpgradeToLvlMap)} {string.Concat(car.AppliedTuningIdToIndexMap)}"),
    ];

    // The gauge never stands still.
    private static List<string> Wording(PlayedGame game)
    {
        var gauge = game.Ctx.Ui.GetScreen<UiCarInfoScreen>().Rpm.Owner.FindAllBelow<Label>();
        var shown = game.Stage.Scene.FindAll<Label>().Where(game.Stage.Canvases.IsShown);
        return [.. shown.Except(gauge).Select(label => label.Text)];
    }
}
