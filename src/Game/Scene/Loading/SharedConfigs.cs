/*
 * Reads the profile, race and interface configs from JSON and range-checks their numbers. Each
 * load parses the whole file first and checks afterwards, so a check works on finished values and
 * names its field by its JSON path. The loads share no state and can run in any order.
 */
namespace RedlineGarage;

/// <summary>Loads the configs that belong to no one car. Their JSON has the shape of their classes.</summary>
internal static class SharedConfigs
{
    public static ConfigProfile LoadProfile(ContentFile file)
    {
        var profile = file.Read<ConfigProfile>();
        file.CheckNotNegative("msStart", profile.MsStart);
        return profile;
    }

    public static ConfigRaces LoadRaces(ContentFile file)
    {
        var races = file.Read<ConfigRaces>();
        file.CheckNotNegative("raceStartDelay", races.RaceStartDelay);
        file.CheckPositive("raceTimeMin", races.RaceTimeMin);
        // Equal bounds pass, so 8 and 8 give a race of fixed length. With the minimum already
        // checked to be positive, the maximum needs no such check of its own.
        file.Check(races.RaceTimeMax >= races.RaceTimeMin, "raceTimeMax", "is below its minimum");
        file.CheckPositive("carsSpeedGainTime", races.CarsSpeedGainTime);
        file.CheckPositive("carsSpeedLoseTime", races.CarsSpeedLoseTime);
        file.CheckPositive("scenerySpeedBase", races.ScenerySpeedBase);
        file.CheckPositive("carsOffsetMult", races.CarsOffsetMult);
        file.CheckPositive("carsOffsetRandValMin", races.CarsOffsetRandValMin);
        file.Check(races.CarsOffsetRandValMax >= races.CarsOffsetRandValMin, "carsOffsetRandValMax", "is below its minimum");
        return races;
    }

    public static ConfigUx LoadUx(ContentFile file)
    {
        var ux = file.Read<ConfigUx>(file.WithAssets());
        file.CheckNotNegative("race.winLoseScreenShowDelay", ux.Race.WinLoseScreenShowDelay);
        file.CheckPositive("rpm.riseTime", ux.Rpm.RiseTime);
        file.CheckPositive("rpm.dropTime", ux.Rpm.DropTime);
        file.CheckPositive("incomeHints.lifeTime", ux.IncomeHints.LifeTime);
        // An empty list of sounds passes, but a listed sound needs at least one clip. The index
        // goes into the path to show which entry is wrong.
        foreach (var (index, sound) in ux.Sound.Clips.Index())
        {
            file.Check(sound.Clips.Count > 0, $"sound.clips[{index}].clips", "must not be empty");
        }

        return ux;
    }
}
