/*
 * Starts the services on damaged or incomplete saves and checks what the game makes of them. Load
 * takes a ModelGame, fills its nulls and prepares new services, and the tests read the outcome
 * through those services or the model itself. LoadWith covers the frequent case of a save that
 * holds only a hatch.
 */
namespace RedlineGarage.Tests;

public sealed class LoadedGameTests : ServicesTest
{
    [Fact]
    public void Whatever_a_save_lacks_gets_its_new_game_value()
    {
        // A null car is treated like a missing one: the coupe ends up locked.
        Load(new ModelGame
        {
            CarIdToModelMap = new()
            {
                ["hatch"] = new ModelCar { UpgradeToLvlMap = new() { [EUpgradeType.Power] = 1 } },
                ["coupe"] = null!,
            },
        });

        Assert.Equal(("hatch", true, 1), (Cars.CurrCarConfig.Id, Cars.IsCarUnlocked(), Cars.GetUpgradesCount()));
        Assert.Equal([true, false, false], Configs.Cars.Items.Select(Cars.IsCarUnlocked));
        Assert.Empty(Cars.GetAppliedTunings());
        Assert.True(Get<TutorialService>().IsNewCarClicked);
    }

    /// <summary>
    /// Each value goes to the nearest end of its range. Stamina 99 becomes 2, the top level; wheels
    /// 9 becomes 1, the second of two skins; turbo has no skins and paint -1 is too low, so both
    /// become 0.
    /// </summary>
    [Fact]
    public void Impossible_progress_is_brought_into_range()
    {
        LoadWith(new ModelCar
        {
            RacesWon = -3,
            CurrAttempt = -1,
            UpgradeToLvlMap = new() { [EUpgradeType.Stamina] = 99, [EUpgradeType.Power] = -5 },
            AppliedTuningIdToIndexMap = new() { ["wheels"] = 9, ["turbo"] = 4, ["paint"] = -1 },
        });

        Assert.Equal((0, 0), (Cars.GetRacesWon(), Cars.GetCurrRaceAttempt()));
        Assert.Equal([2, 0, 0], Enum.GetValues<EUpgradeType>().Select(Cars.GetUpgradeLvl));
        Assert.Equal([1, 0, 0], Cars.GetAppliedTunings().Values);
    }

    [Fact]
    public void Unknown_ids_stay_in_the_save_but_count_for_nothing()
    {
        var hatch = new ModelCar
        {
            UpgradeToLvlMap = new() { [(EUpgradeType)7] = 50 },
            AppliedTuningIdToIndexMap = new() { ["rocket"] = 3 },
        };
        Load(new ModelGame { CarIdToModelMap = new() { ["hatch"] = hatch, ["tank"] = new ModelCar() } });

        Assert.Equal(0, Cars.GetCurrRacePoints());
        Assert.Equal((50, 3), (hatch.UpgradeToLvlMap[(EUpgradeType)7], hatch.AppliedTuningIdToIndexMap["rocket"]));
        Assert.Contains("tank", Model.CarIdToModelMap.Keys);
    }

    /// <summary>
    /// The racer exists but the save does not unlock it, and the tank is not on the ladder, so both
    /// fall back to the hatch.
    /// </summary>
    [Theory]
    [InlineData("coupe", "coupe")]
    [InlineData("racer", "hatch")]
    [InlineData("tank", "hatch")]
    public void The_garage_opens_on_the_selected_car_if_it_exists_and_is_unlocked(string selected, string shown)
    {
        Load(new ModelGame { SelectedCarId = selected, CarIdToModelMap = new() { ["coupe"] = new() { IsUnlocked = true } } });

        Assert.Equal(shown, Cars.CurrCarConfig.Id);
    }

    /// <summary>
    /// The unlock race has index 1, so two wins pass it and one does not. Even 99 wins open only
    /// the coupe, since the racer hangs on the coupe's own unlock race, and no reward money is
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(99, true)]
    public void A_won_unlock_race_whose_reward_was_never_collected_still_opens_the_next_car(int racesWon, bool isOpen)
    {
        LoadWith(new ModelCar { RacesWon = racesWon });

        Assert.Equal([true, isOpen, false], Configs.Cars.Items.Select(Cars.IsCarUnlocked));
        Assert.Equal(isOpen, !Get<TutorialService>().IsNewCarClicked);
        Assert.Equal(0, Get<MoneyService>().Ms);
    }

    [Theory]
    [InlineData(12.5f, 12.5f)]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    public void Impossible_money_and_play_time_become_zero(float saved, float expected)
    {
        Load(new ModelGame { Ms = saved, SecsInGameFromInstall = saved, SecsInRealFromInstall = saved });
        var time = Get<TimeService>();

        // The service reports whole money, 12 for 12.5, while the model keeps the fraction.
        Assert.Equal((int)expected, Get<MoneyService>().Ms);
        Assert.Equal((expected, expected, expected), (Model.Ms, time.SecsInGameFromInstall, time.SecsInRealFromInstall));
    }

    private void LoadWith(ModelCar hatch) => Load(new ModelGame { CarIdToModelMap = new() { ["hatch"] = hatch } });
}
