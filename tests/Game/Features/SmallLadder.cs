/*
 * Builds the configuration behind the tests, with figures small enough to check by hand. Create
 * assembles the cars and race settings; Car puts together upgrades, tunings and races from Track,
 * Part and Race. Each call makes new configs, so two hatches with the same contents are different
 * objects to lookups by reference. Many expected results depend on the values and the list order
 * here.
 */
namespace RedlineGarage.Tests;

/// <summary>Three cars with round numbers. Each has three races, of which the second unlocks the next car.</summary>
internal static class SmallLadder
{
    public static Picture Icon { get; } = NewPicture("icon");

    public static Picture NewPicture(string name) => new(name, """<svg viewBox="0 0 100 100"/>""");

    /// <summary>
    /// A race needs 4 points, so on this curve 2 points are a sure loss, 3 an even chance and 4 a
    /// sure win. The random offset runs from 1 to 1, which keeps that factor fixed.
    /// </summary>
    public static ConfigsCtx Create() => new()
    {
        Cars = new ConfigCars
        {
            Items = [Car("hatch", isUnlocked: true), Car("coupe"), Car("racer")],
            PaintColors = [new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1)],
        },
        Profile = new ConfigProfile { MsStart = 25 },
        Ux = null!,
        Races = new ConfigRaces
        {
            RaceTimeMin = 8,
            RaceTimeMax = 14,
            RaceStartDelay = 3,
            CarsOffsetMult = 50,
            CarsSpeedGainTime = 2,
            CarsSpeedLoseTime = 1,
            CarsOffsetRandValMin = 1,
            CarsOffsetRandValMax = 1,
            ScenerySpeedBase = 1000,
            UpgradesRatioToWinCurve = new Curve((0.5f, 0), (1, 1)),
        },
    };

    public static ConfigCar Car(string id, bool isUnlocked = false)
    {
        // UnlockNextCarRace must be the same object as races[1], because lookups go by reference;
        // hence the array is built first.
        ConfigRace[] races = [Race("first"), Race("unlock"), Race("last")];
        // Made ahead of the list because turbo needs this very object as its condition. Its 49.8
        // and the cooler's 49.2 differ only after the point, so they tie where whole prices are
        // compared.
        var wheels = Part("wheels", 49.8f, ETuningType.RacePoints, 0.5f, skins: ["steel", "alloy"], removes: ["stock"]);
        // The order of the tunings sets their indexes, with paint at 4, and decides between equal
        // prices.
        return new ConfigCar
        {
            Id = id,
            IsUnlocked = isUnlocked,
            SpeedBase = 100,
            CarIcon = Icon,
            RpmMin = 1000,
            RpmMax = 7000,
            CarTemplate = null!,
            Ms = new ConfigCar.MsTapEarn(RestTime: 4, EarnDelay: 2),
            Upgrades = [.. Enum.GetValues<EUpgradeType>().Select(Track)],
            Tunings =
            [
                wheels,
                Part("turbo", 10, ETuningType.RacePoints, 0.2f, needs: wheels),
                Part("cooler", 49.2f, ETuningType.OverheatDelay, 0.25f),
                Part("fan", 200, ETuningType.CooldownReduce, 0.5f),
                new ConfigCarPaint
                {
                    Id = "paint",
                    Name = "Paint",
                    Desc = "",
                    Icon = Icon,
                    MsCost = 300,
                    Type = ETuningType.IncomeAdd,
                    BuffVal = 3,
                    IsChangeable = true,
                    PaintSlotsGarage = ["body"],
                    PaintSlotsRace = ["tyre"],
                },
            ],
            Races = races,
            UnlockNextCarRace = races[1],
        };
    }

    private static ConfigRace Race(string name) =>
        new() { Name = name, CarBotTemplate = null!, SceneryTemplate = null!, MsWin = 100, MsLose = 7, UpgradesToWin = 4 };

    // Levels 0 to 2, worth 8, 9 and 10, at 10 a level.
    private static ConfigCarUpgrade Track(EUpgradeType type) => new()
    {
        Type = type,
        Lvls = [new() { Val = 8, Val2 = 0.5f }, new() { Val = 9, Val2 = 0.4f, MsCost = 10 }, new() { Val = 10, MsCost = 20 }],
    };

    /// <summary>
    /// Skins serve garage and race alike, and giving them makes the part changeable. Without needs
    /// the part is available from the start.
    /// </summary>
    private static ConfigCarCustom Part(
        string id,
        float cost,
        ETuningType type,
        float buff,
        string[]? skins = null,
        string[]? removes = null,
        ConfigCarTuning? needs = null) => new()
        {
            Id = id,
            Name = id,
            Desc = "",
            Icon = Icon,
            MsCost = cost,
            Type = type,
            BuffVal = buff,
            IsChangeable = skins is not null,
            CustomizeSkinsGarage = skins ?? [],
            CustomizeSkinsRace = skins ?? [],
            RemoveSkinsGarage = removes ?? [],
            RemoveSkinsRace = removes ?? [],
            UnlockTunings = needs is null ? [] : [needs],
        };
}
