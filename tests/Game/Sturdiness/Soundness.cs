using System.Text.Json;
using PlixSaves;

namespace RedlineGarage.Tests;

/// <summary>What has to be true of a game, whatever it has been through.</summary>
internal static class Soundness
{
    /// <summary>From here on a float no longer registers a single coin.</summary>
    private const float FORTUNE = 1 << 24;

    private static readonly JsonSerializerOptions _allFields = new() { IncludeFields = true };

    public static string SavePath(this PlayedGame game) => game.Folder["saves/save.qvx"];

    public static string Describe(this ModelsCtx? models) => JsonSerializer.Serialize(models, _allFields);

    /// <summary>The warnings and errors since the last launch.</summary>
    public static IEnumerable<string> Troubles(this PlayedGame game) =>
        game.Host.Log.Where(entry => entry.Kind != ELogKind.Info).Select(entry => entry.Message);

    /// <summary>What is on disk, read without the running game noticing.</summary>
    public static ModelsCtx? ReadSave()
    {
        new PlixSaver().Load<ModelsCtx>(out var models, out _);
        return models;
    }

    /// <summary>From the garage: holding earns, the shop opens and closes, and a race, if one is left, is run and paid.</summary>
    public static void AssertPlayable(this PlayedGame game)
    {
        Assert.True(game.IsShown<UiCarInfoScreen>(), "The garage is not shown.");
        var before = game.Model.Ms;
        game.HoldCar(2);
        Assert.True(game.Model.Ms > before || before >= FORTUNE, $"Holding the car left the money at {game.Model.Ms}.");

        game.Click(Touch.Tuning);
        Assert.True(game.IsShown<UiTuningScreen>(), "The shop does not open.");
        game.Click(Touch.Tuning);
        if (game.Cars.TryGetCurrRace(out _))
        {
            game.Race();
            game.Collect();
        }

        game.AssertNothingWentWrong();
    }

    public static void AssertCarsHaveOnlyTheirOwnTunings(this PlayedGame game)
    {
        foreach (var car in game.Ctx.Configs.Cars.Items)
        {
            var bought = game.Model.CarIdToModelMap[car.Id].AppliedTuningIdToIndexMap;
            Assert.Subset(car.Tunings.Select(tuning => tuning.Id).ToHashSet(), bought.Keys.ToHashSet());
        }
    }

    public static void AssertNothingWentWrong(this PlayedGame game)
    {
        Assert.True(!game.Host.Exceptions.Any(), string.Join('\n', game.Host.Exceptions.Take(3)));

        // No count or amount can be negative, so one that is has overflowed.
        Assert.DoesNotContain(game.Analytics.Events, ev => ev.Parameters.Any(each => each.Value.Content is < 0L));
    }
}
