/*
 * Runs the car service through browsing, upgrading, tuning and racing on the small ladder. The
 * tests act on the shown car through calls on Cars, then check the answers or the saved model
 * behind them. Apply is their shortcut for tuning that car. Expected numbers come from the
 * ladder's prices, levels and buffs, so a change there moves them.
 */
namespace RedlineGarage.Tests;

public sealed class CarServiceTests : ServicesTest
{
    [Fact]
    public void A_new_game_has_every_car_at_level_zero_with_only_the_first_unlocked()
    {
        Assert.Same(Car("hatch"), Cars.CurrCarConfig);
        Assert.Equal([true, false, false], Configs.Cars.Items.Select(Cars.IsCarUnlocked));
        Assert.All(Model.CarIdToModelMap.Values, car => Assert.Equal([0, 0, 0], car.UpgradeToLvlMap.Values));
        Assert.Equal(("hatch", null), (Model.SelectedCarId, Model.LastUnlockedCarId));
    }

    [Fact]
    public void Locked_cars_can_be_browsed_but_only_an_unlocked_one_is_remembered()
    {
        Assert.False(Cars.TryChangeCar(isNext: false));
        Assert.True(Cars.TryChangeCar(isNext: true));
        // The locked coupe is now shown, yet the saved selection stays on the hatch.
        Assert.Equal(("hatch", 1, true), (Model.SelectedCarId, Cars.GetCarRaceUnlockIndex(), Cars.IsPrevCarUnlocked()));

        Cars.TryChangeCar(isNext: true);
        Assert.False(Cars.TryChangeCar(isNext: true));
        // At the end of the ladder the next car counts as unlocked although there is none.
        Assert.Equal((true, true, false), (Cars.IsLastCar(), Cars.IsNextCarUnlocked(), Cars.IsPrevCarUnlocked()));

        Cars.UnlockNextCar();
        Cars.TryChangeCar(isNext: false);
        Assert.Equal(("coupe", true), (Model.SelectedCarId, Cars.IsLastUnlockedCar()));
    }

    [Fact]
    public void An_upgrade_track_is_priced_by_its_next_level_until_it_ends()
    {
        var prices = new List<float>();
        while (Cars.TryGetNextUpgradeCost(EUpgradeType.Power, out var cost))
        {
            prices.Add(cost);
            Cars.AddUpgradeLvl(EUpgradeType.Power, out _);
        }

        Assert.Equal([10, 20], prices);
        Assert.True(Cars.IsUpgradeMaxLvl(EUpgradeType.Power));
        Assert.False(Cars.IsUpgradeMaxLvl(EUpgradeType.Income));
    }

    [Fact]
    public void Upgrades_and_rounded_up_tuning_points_make_a_race_easier()
    {
        Cars.AddUpgradeLvl(EUpgradeType.Stamina, out _);
        Cars.AddUpgradeLvl(EUpgradeType.Income, out _);
        Assert.Equal(ERaceDifficulty.Impossible, Cars.GetCurrRaceDifficulty());

        // Points are measured against the 4 in UpgradesToWin. Two upgrade levels plus 0.5 + 0.2
        // rounded up make 3; the Power level below brings the fourth.
        Apply("wheels", "turbo");
        Assert.Equal((3, ERaceDifficulty.Challenging), (Cars.GetCurrRacePoints(), Cars.GetCurrRaceDifficulty()));

        Cars.AddUpgradeLvl(EUpgradeType.Power, out _);
        Assert.Equal(ERaceDifficulty.Easy, Cars.GetCurrRaceDifficulty());
    }

    [Fact]
    public void A_win_moves_up_the_ladder_and_forgets_the_attempts()
    {
        Cars.LoseCurrRace();
        Assert.Equal((0, 1), (Cars.GetRacesWon(), Cars.GetCurrRaceAttempt()));

        Cars.WinCurrRace();
        Assert.True(Cars.TryGetCurrRace(out var race));
        Assert.Equal(("unlock", 0), (race.Name, Cars.GetCurrRaceAttempt()));

        Cars.WinCurrRace();
        Cars.WinCurrRace();
        Assert.False(Cars.TryGetCurrRace(out _));
        Assert.Equal("There is no current race", Assert.ThrowsAny<Exception>(() => Cars.GetCurrRaceDifficulty()).Message);
    }

    /// <summary>
    /// Turbo costs 10 but waits for the wheels. Wheels at 49.8 and cooler at 49.2 tie as whole
    /// prices, so the earlier in the list wins, and turbo follows once the wheels are on.
    /// </summary>
    [Fact]
    public void The_cheapest_tuning_skips_locked_ones_and_compares_whole_prices()
    {
        var shop = WithServices(new UiCarTuningScreenSystem());
        var bought = new List<string>();
        while (shop.TryGetCheapestTuning(out var tuning))
        {
            bought.Add(tuning.Id);
            // Applying removes the tuning from the offer, which lets the loop end.
            Apply(tuning.Id);
        }

        Assert.Equal(["wheels", "turbo", "cooler", "fan", "paint"], bought);
    }

    [Fact]
    public void Applied_tunings_come_in_the_cars_order_and_belong_to_that_car_alone()
    {
        Apply("paint", "wheels");

        Assert.Equal(["wheels", "paint"], Cars.GetAppliedTunings().Keys.Select(tuning => tuning.Id));
        Assert.Empty(Cars.GetAppliedTunings(Car("coupe")));
    }

    [Fact]
    public void Tunings_change_the_numbers_of_a_hold_without_disturbing_one_in_progress()
    {
        var data = new CarData { Energy = 0.3f };
        Apply("cooler", "fan", "paint");

        CarHelper.SetCarData(ref data, Cars);

        // The 12.5 equals (8 + 2) × 1.25, and draining a full bar over that time takes 1 / 12.5 =
        // 0.08 a second. Rest falls from 4 to 2, and a tick pays 8 + 3 = 11.
        Assert.Equal((12.5f, 0.08f), (data.EarnTimeMax, data.EnergyTapDrainPerSec));
        Assert.Equal((2, 0.5f), (data.RestTimeMax, data.EnergyRestGainPerSec));
        Assert.Equal((11, 0.5f, 2), (data.MsEarnPerTick, data.TickInterval, data.EarnTimeDelay));
        Assert.Equal(0.3f, data.Energy);
    }

    private void Apply(params string[] ids) => Array.ForEach(ids, id => Cars.ApplyTuning(Cars.CurrCarConfig.GetTuning(id), 0));
}
