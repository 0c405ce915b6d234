/*
 * Damages a sound save again and again and checks that the game still reaches a playable garage.
 * Even rounds break raw bytes; odd rounds write a well-formed save with absurd values. After each
 * round the game plays, quits and must have saved what it holds in memory, and a save it could not
 * read must lie beside the new one under a numbered name. The same game object and folder serve
 * all rounds, so the numbers keep counting up.
 */
using PlixSaves;
using Xunit.Abstractions;

namespace RedlineGarage.Tests;

public sealed class DamagedSaveTests(ITestOutputHelper output)
{
    private static readonly int[] _counts = [int.MinValue, -1, 0, 1, 3, 7, 1000, int.MaxValue];

    private static readonly float[] _amounts =
        [float.NaN, float.NegativeInfinity, float.PositiveInfinity, float.MaxValue, -1, float.Epsilon, 1e7f, int.MaxValue];

    /// <summary>
    /// The fixed seed gives the same run of draws each time, so a failing round can be repeated. A
    /// draw added anywhere changes the damage that follows.
    /// </summary>
    private readonly Random _random = new(1);

    [Fact]
    public void Any_damaged_save_ends_in_a_playable_garage_and_an_unreadable_one_is_kept()
    {
        using var game = new PlayedGame().Start();
        new Bot(game).FinishCar();
        game.Click(Touch.NextCar);
        game.Stage.Quit();
        // Every round starts from these bytes, so damage does not build up from one round to the
        // next.
        var sound = File.ReadAllBytes(game.SavePath());
        var kept = new List<byte[]>();
        var tally = new Tally();

        for (var round = 0; round < Effort.Of(shortForm: 30, longForm: 1000); round++)
        {
            var kind = round % 2 == 0 ? "broken bytes" : "absurd values";
            if (round % 2 == 0)
            {
                File.WriteAllBytes(game.SavePath(), BreakBytes(sound));
            }
            else
            {
                // The sound save goes back first, because SaveAbsurdValues reads the file before
                // changing it.
                File.WriteAllBytes(game.SavePath(), sound);
                SaveAbsurdValues(game);
            }

            // Read before playing, since the game writes its own save over the file when it quits.
            var damaged = File.ReadAllBytes(game.SavePath());
            var isReadable = Soundness.ReadSave()?.Game is not null;
            tally.Add($"{kind}, {(isReadable ? "loaded" : "unreadable")}");

            var failure = Record.Exception(() => PlayAndClose(game));
            Assert.True(failure is null, $"Round {round}, save {Convert.ToBase64String(damaged)}: {failure}");
            // The first kept save ends in 1, so with two kept so far the next is looked for under
            // 3.
            var isKept = File.Exists($"{game.SavePath()}.damaged-{kept.Count + 1}");
            // A readable save may be kept or not, but an unreadable one must be.
            Assert.True(isKept || isReadable, $"Round {round} destroyed {Convert.ToBase64String(damaged)}");
            if (isKept)
            {
                kept.Add(damaged);
                tally.Add(isReadable ? "kept although loaded" : "kept");
            }
        }

        output.WriteLine(tally.ToString());
        // Compares all kept files once more at the end, so a later round that overwrote an earlier
        // copy is caught.
        Assert.Equal(kept, kept.Select((_, i) => File.ReadAllBytes($"{game.SavePath()}.damaged-{i + 1}")));
        // Fails when the draws never led to one of these outcomes, as the test would then have
        // shown less than it claims.
        tally.AssertReached("broken bytes, loaded", "broken bytes, unreadable", "absurd values, loaded");
    }

    private static void PlayAndClose(PlayedGame game)
    {
        // The game object is used again, so events of earlier rounds are dropped before the new
        // start.
        game.Analytics.Events.Clear();
        game.Start();
        game.Host.FrameTime = 0.1f;
        game.AssertPlayable();

        // The damage may be to any car.
        foreach (var button in new[] { Touch.PreviousCar, Touch.NextCar })
        {
            // One press per car in each direction takes the garage along the whole ladder from
            // wherever the damaged save left it.
            foreach (var _ in game.Ctx.Configs.Cars.Items)
            {
                game.Click(button);
                game.Click(Touch.Buy(EUpgradeType.Power));
            }
        }

        game.Stage.Quit();
        game.AssertNothingWentWrong();
        Assert.Equal(game.Ctx.Models.Describe(), Soundness.ReadSave().Describe());
    }

    /// <summary>
    /// Needs at least one byte. The noise is 1 to 39 bytes long and is cut at the end: with 100
    /// bytes, a start of 90 and a draw of 39 it is 10 long.
    /// </summary>
    private byte[] BreakBytes(byte[] sound)
    {
        var at = _random.Next(sound.Length);
        var end = Math.Min(sound.Length, at + _random.Next(1, 40));
        var noise = new byte[end - at];
        _random.NextBytes(noise);
        // Cases 0 to 5 come up once in ten draws each: cut off, drop a stretch, insert noise,
        // overwrite with noise, fill the rest with zeros, or replace or double the whole. The
        // remaining four in ten flip one bit, which is always a real change.
        return _random.Next(10) switch
        {
            0 => sound[..at],
            1 => [.. sound[..at], .. sound[end..]],
            2 => [.. sound[..at], .. noise, .. sound[at..]],
            3 => [.. sound[..at], .. noise, .. sound[end..]],
            4 => [.. sound[..at], .. new byte[sound.Length - at]],
            5 => Pick<byte[]>([[], noise, [0xC0], [.. sound, .. sound]]),
            _ => [.. sound[..at], (byte)(sound[at] ^ (1 << _random.Next(8))), .. sound[(at + 1)..]],
        };
    }

    private void SaveAbsurdValues(PlayedGame game)
    {
        var models = Soundness.ReadSave()!;
        var (model, cars) = (models.Game, game.Ctx.Configs.Cars.Items);
        string?[] ids = [null, "", "no such car", new('x', 10_000), .. cars.Select(car => car.Id)];

        Maybe(() => models.GameVersion = Pick(ids));
        Maybe(() => model.Ms = Pick(_amounts));
        Maybe(() => model.SecsInGameFromInstall = Pick(_amounts));
        Maybe(() => model.SecsInRealFromInstall = Pick(_amounts));
        Maybe(() => model.SelectedCarId = Pick(ids));
        Maybe(() => model.LastUnlockedCarId = Pick(ids));
        Maybe(() => model.Tutorial = Pick([null!, new ModelTutorial()]));
        foreach (var config in cars)
        {
            // Safe to index, because an earlier pass replaces or removes only its own car's entry
            // or one under an unknown name.
            var car = model.CarIdToModelMap[config.Id];
            Maybe(() => car.Id = Pick(ids));
            Maybe(() => car.IsUnlocked = !car.IsUnlocked);
            Maybe(() => car.RacesWon = Pick(_counts));
            Maybe(() => car.CurrAttempt = Pick(_counts));
            for (var i = 0; i < 6; i++)
            {
                // Next leaves out its upper bound, so the keys run from -1 to 4.
                Maybe(() => car.UpgradeToLvlMap[(EUpgradeType)_random.Next(-1, 5)] = Pick(_counts));
                // The tuning may come from any car, so this car can end up with an id it does not
                // offer.
                Maybe(() => car.AppliedTuningIdToIndexMap[Pick(Pick(cars).Tunings).Id] = Pick(_counts));
            }

            // The maps are nulled only after the loop above has written to them, as writing to a
            // null map would throw here and not in the game.
            Maybe(() => car.UpgradeToLvlMap = Pick<Dictionary<EUpgradeType, int>>([null!, []]), oneIn: 8);
            Maybe(() => car.AppliedTuningIdToIndexMap = null!, oneIn: 8);
            Maybe(() => model.CarIdToModelMap[Pick([config.Id, "no such car"])] = Pick([null!, new ModelCar()]), oneIn: 8);
            Maybe(() => model.CarIdToModelMap.Remove(config.Id), oneIn: 12);
        }

        // Comes last for the same reason: each pass of the loop needs the map of cars.
        Maybe(() => model.CarIdToModelMap = null!, oneIn: 20);
        new PlixSaver().SaveMain(models);
    }

    /// <summary>
    /// Makes the change with a chance of one in oneIn, a third by default, so most values in a save
    /// stay sound and the damage comes in mixtures.
    /// </summary>
    private void Maybe(Action change, int oneIn = 3)
    {
        if (_random.Next(oneIn) == 0)
        {
            change();
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
