/*
 * Builds the car configs in two passes. The constructor reads cars.json, then each car.json in
 * ladder order with its look and sceneries; LoadCars afterwards checks the values and assembles
 * the configs. The second pass relies on the looks and sceneries being complete, since a race
 * looks both up by id. Faults are thrown as ContentException through the ContentFile they belong
 * to.
 */
namespace RedlineGarage;

/// <summary>Turns cars.json and the car and scenery files it leads to into configs.</summary>
internal sealed class LadderLoader
{
    private readonly RaceTemplates _templates;
    private readonly LadderJson _ladder;
    /// <summary>
    /// In ladder order, which LoadCars keeps. The file stays with its data so that later checks can
    /// name it and follow its paths.
    /// </summary>
    private readonly List<(string Id, ContentFile File, CarJson Json)> _cars = [];
    private readonly Dictionary<string, CarLook> _looks = [];
    private readonly Dictionary<string, SceneryLook> _sceneries = [];

    // All looks come first, because any car may be any other's opponent.
    public LadderLoader(ContentFile file, RaceTemplates templates)
    {
        _templates = templates;
        _ladder = file.Read<LadderJson>();
        // LoadCar reads the first and the last id of the ladder, which an empty one would not
        // have.
        file.Check(_ladder.Ladder.Length > 0, "ladder", "must name a car");
        // Looks are stored by id, so a repeated car would overwrite its own look and appear twice
        // among the configs.
        file.CheckDistinct("ladder", _ladder.Ladder);
        file.Check(_ladder.PaintColors.Length == OptionPopup.PAINTS, "paintColors", $"must hold {OptionPopup.PAINTS} colours");

        foreach (var id in _ladder.Ladder)
        {
            var carFile = file.Follow("ladder", $"cars/{id}/car.json");
            var car = carFile.Read<CarJson>();
            _cars.Add((id, carFile, car));
            _looks[id] = CarLook.Load(carFile.Follow("view", car.View));

            // Loaded this early for the order of the pictures: a car's sceneries are needed before the next car is.
            foreach (var (index, race) in car.Races.Index())
            {
                LoadScenery(carFile, $"races[{index}].scenery", race.Scenery);
            }
        }
    }

    public IReadOnlyDictionary<string, CarLook> Looks => _looks;

    public ConfigCars LoadCars() => new()
    {
        Items = [.. _cars.Select(car => LoadCar(car.Id, car.File, car.Json))],
        PaintColors = _ladder.PaintColors,
    };

    private ConfigCar LoadCar(string id, ContentFile file, CarJson car)
    {
        // Only the first car is forced to be unlocked; a later one may be either.
        file.Check(car.IsUnlocked || id != _ladder.Ladder[0], "isUnlocked", "must be true for the first car");
        file.CheckPositive("speedBase", car.SpeedBase);
        file.Check(car.RpmMax > car.RpmMin, "rpmMax", "must be above rpmMin");
        file.CheckPositive("ms.restTime", car.Ms.RestTime);
        file.CheckNotNegative("ms.earnDelay", car.Ms.EarnDelay);
        CheckUpgrades(file, car.Upgrades);

        // The race that unlocks the next car is found by name, so two races of one name would be
        // ambiguous.
        file.CheckDistinct("races", car.Races.Select(race => race.Name));
        ConfigRace[] races = [.. car.Races.Select((race, index) => LoadRace(file, $"races[{index}]", race))];
        CheckPrizes(file, car);
        var unlockRace = Array.Find(races, race => race.Name == car.UnlockNextCarRace);
        // The last car has no successor and may omit the race. A name that matches no race is
        // still refused there, because the field is then not null.
        var mayGoWithout = id == _ladder.Ladder[^1] && car.UnlockNextCarRace is null;
        file.Check(unlockRace is not null || mayGoWithout, "unlockNextCarRace", "must name one of the car's races");

        return new ConfigCar
        {
            Id = id,
            IsUnlocked = car.IsUnlocked,
            SpeedBase = car.SpeedBase,
            CarIcon = file.Picture("icon", car.Icon),
            RpmMin = car.RpmMin,
            RpmMax = car.RpmMax,
            CarTemplate = _templates.Player(_looks[id]),
            Ms = car.Ms,
            Upgrades = car.Upgrades,
            Tunings = TuningLoader.Load(file, car.Tunings, _looks[id].Skeleton),
            UnlockNextCarRace = unlockRace,
            Races = races,
        };
    }

    private static void CheckUpgrades(ContentFile file, ConfigCarUpgrade[] upgrades)
    {
        // Sorted, the types must equal the enum's values one for one, so a missing type and a
        // doubled one both fail, while the order in the file is free.
        var types = upgrades.Select(upgrade => upgrade.Type).Order();
        file.Check(types.SequenceEqual(Enum.GetValues<EUpgradeType>()), "upgrades", "must hold one track of each type");
        foreach (var (trackIndex, track) in upgrades.Index())
        {
            file.Check(track.Lvls.Count > 0, $"upgrades[{trackIndex}].lvls", "must hold the starting level");
            foreach (var (index, level) in track.Lvls.Index())
            {
                var field = $"upgrades[{trackIndex}].lvls[{index}]";
                file.CheckPrice($"{field}.msCost", level.MsCost);
                // The val of a Power level is not checked. Val2 is checked for Stamina alone.
                if (track.Type != EUpgradeType.Power)
                {
                    file.CheckPositive($"{field}.val", level.Val);
                }

                if (track.Type == EUpgradeType.Stamina)
                {
                    file.CheckPositive($"{field}.val2", level.Val2);
                }
            }
        }
    }

    private static void CheckPrizes(ContentFile file, CarJson car)
    {
        // Adds up the effects as if every such tuning were owned. With 0.1 and 0.2 a prize of
        // 800,000,000 would reach 1,040,000,000 and is refused; with 0.25 in total it comes to
        // exactly a billion and passes.
        var bonus = car.Tunings.Where(tuning => tuning.Type == ETuningType.OfflineIncome).Sum(tuning => tuning.BuffVal);
        var isPayable = car.Races.All(race => race.MsWin * (1 + bonus) <= ContentFile.MAX_PRICE);
        file.Check(isPayable, "tunings", "the offlineIncome effects must not raise a prize above a billion");
    }

    private ConfigRace LoadRace(ContentFile file, string field, RaceJson race)
    {
        file.CheckPositive($"{field}.upgradesToWin", race.UpgradesToWin);
        file.CheckPrice($"{field}.msWin", race.MsWin);
        file.CheckPrice($"{field}.msLose", race.MsLose);
        // Must precede the lookup below, which would throw an exception that names neither file
        // nor field.
        file.CheckNames($"{field}.opponent.car", [race.Opponent.Car], _looks.ContainsKey, "car");
        var opponent = _looks[race.Opponent.Car];
        // The skins belong to the opponent's car, so they are checked against its skeleton and not
        // against that of the car whose race this is.
        file.CheckNames($"{field}.opponent.skins", race.Opponent.Skins, opponent.Skeleton.HasSkin, "skin");

        return new ConfigRace
        {
            Name = race.Name,
            CarBotTemplate = _templates.Opponent(opponent, race.Opponent.Paint, race.Opponent.Skins),
            SceneryTemplate = _templates.Scenery(_sceneries[race.Scenery]),
            MsWin = race.MsWin,
            MsLose = race.MsLose,
            UpgradesToWin = race.UpgradesToWin,
        };
    }

    /// <summary>
    /// Loads a scenery at its first mention; later races with the same id share it. A missing file
    /// is therefore reported for the first race that names it.
    /// </summary>
    private void LoadScenery(ContentFile carFile, string field, string id)
    {
        if (!_sceneries.ContainsKey(id))
        {
            // From cars/{id}/car.json, two steps up lead to the folder of cars.json, where
            // sceneries lies beside cars.
            _sceneries[id] = SceneryLook.Load(carFile.Follow(field, $"../../sceneries/{id}/scenery.json"));
        }
    }

    private sealed record LadderJson(string[] Ladder, Color[] PaintColors);
}
