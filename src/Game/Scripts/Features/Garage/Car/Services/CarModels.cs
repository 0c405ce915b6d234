namespace RedlineGarage;

/// <summary>
/// Makes saved car progress fit the content, which may have changed since the save was written. What is missing gets its
/// new-game value and what is out of range is brought in. Unknown ids are kept, in case their content comes back.
/// </summary>
internal static class CarModels
{
    // More than anyone will lose, with room left to count on.
    private const int MAX_ATTEMPT = int.MaxValue / 2;

    /// <summary>A new game is the case in which everything is missing.</summary>
    public static void FitToContent(ModelGame game, ConfigCars cars)
    {
        foreach (var car in cars.Items)
        {
            var model = game.CarIdToModelMap[car.Id] = game.CarIdToModelMap.GetValueOrDefault(car.Id) ?? new ModelCar();
            model.Id = car.Id;
            model.IsUnlocked |= car.IsUnlocked;
            model.RacesWon = Math.Clamp(model.RacesWon, 0, car.Races.Count);
            model.CurrAttempt = Math.Clamp(model.CurrAttempt, 0, MAX_ATTEMPT);
            FitUpgrades(model.UpgradeToLvlMap ??= [], car);
            FitTunings(model.AppliedTuningIdToIndexMap ??= [], car, cars);
        }

        GrantMissedUnlocks(game, cars);
        if (cars.FindCar(game.SelectedCarId) is not { } selected || !game.CarIdToModelMap[selected.Id].IsUnlocked)
        {
            game.SelectedCarId = cars.Items[0].Id;
        }
    }

    private static void FitUpgrades(Dictionary<EUpgradeType, int> lvls, ConfigCar car)
    {
        foreach (var upgrade in car.Upgrades)
        {
            lvls[upgrade.Type] = Math.Clamp(lvls.GetValueOrDefault(upgrade.Type), 0, upgrade.MaxLvl);
        }
    }

    private static void FitTunings(Dictionary<string, int> options, ConfigCar car, ConfigCars cars)
    {
        foreach (var tuning in car.Tunings.Where(tuning => options.ContainsKey(tuning.Id)))
        {
            var optionCount = tuning is ConfigCarCustom part ? part.CustomizeSkinsGarage.Count : cars.PaintColors.Count;
            options[tuning.Id] = Math.Clamp(options[tuning.Id], 0, Math.Max(optionCount - 1, 0));
        }
    }

    // A win is recorded at the finish line but its car is handed over on the result screen; the game may close in between.
    private static void GrantMissedUnlocks(ModelGame game, ConfigCars cars)
    {
        foreach (var (car, next) in cars.Items.Zip(cars.Items.Skip(1)))
        {
            var nextModel = game.CarIdToModelMap[next.Id];
            if (!nextModel.IsUnlocked && game.CarIdToModelMap[car.Id].RacesWon > car.UnlockRaceIndex)
            {
                nextModel.IsUnlocked = true;
                game.LastUnlockedCarId = next.Id;
                game.Tutorial.IsNextCarClicked = false;
            }
        }
    }
}
