/*
 * Tests what is set up before play: loading and saving the models, the tester check and the
 * reading of build settings. Load wraps the game's own load call and packs its results into a
 * record, so one comparison covers them all. The save tests call it repeatedly against the same
 * folder, and what one step saves is what the next one finds.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using PlixDebugConsole;
using PlixSaves;
using QuorinModules.Common.Logs;

namespace RedlineGarage.Tests;

public sealed class SetupTests : StageTest
{
    public SetupTests() => PlixLogger.Init(new PlixLoggerConfig());

    [Fact]
    public void A_saved_game_comes_back_whole_and_tells_the_versions_it_last_ran_with()
    {
        var (first, firstFacts) = Load();
        // Differs from the running version, so the second load can show both that the old version
        // is reported and that the model gets the current one.
        first.GameVersion = "0.9";
        first.Game.Ms = 10.5f;
        first.Game.Tutorial.IsNextCarClicked = true;
        first.Game.CarIdToModelMap["hatch"] = new ModelCar
        {
            RacesWon = 2,
            UpgradeToLvlMap = new() { [EUpgradeType.Income] = 3 },
            AppliedTuningIdToIndexMap = new() { ["paint"] = 1 },
        };
        SavesSetup.BuildSaver().SaveMain(first);

        var (second, secondFacts) = Load();

        Assert.Equal(new(IsNewGame: true, IsSavesLost: false, ELoadResult.NoSaves, null), firstFacts);
        Assert.Equal(new(IsNewGame: false, IsSavesLost: false, ELoadResult.MainLoaded, "0.9"), secondFacts);
        Assert.Equal(Stage.Platform.AppVersion, second.GameVersion);
        // The strict comparison also fails on values that exist on one side only.
        Assert.Equivalent(first.Game, second.Game, strict: true);
        // With saves turned off the load reports a new game although a good save lies in the
        // folder.
        Assert.True(Load(isSavesOn: false).Facts.IsNewGame);
    }

    [Fact]
    public void An_unreadable_save_starts_a_new_game_and_counts_as_lost()
    {
        SavesSetup.BuildSaver().SaveMain(Load().Models);
        // Empties the main save after a valid one was written. The file still exists, so the
        // result must be a failed load and not NoSaves.
        File.WriteAllText(Folder["saves/save.qvx"], "");

        Assert.Equal(new(IsNewGame: true, IsSavesLost: true, ELoadResult.MainFailedBackupFailed, null), Load().Facts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tester_check_reports_no_progress_once_it_is_over(bool isForced)
    {
        var reports = 0;
        var check = ModulesSetup.RetrieveIsTester(new() { ForceTester = isForced }, _ => reports++);
        Host.RunUntil(() => check.IsCompleted);
        // The count is taken when the check completes, and the host then runs on, so a late report
        // would raise it.
        var reportsAtEnd = reports;

        Host.Run(2);

        Assert.Equal(reportsAtEnd, reports);
        Assert.True(check is { IsCompletedSuccessfully: true, Result: var isTester } && isTester == isForced);
    }

    [Fact]
    public void Build_settings_are_read_from_json()
    {
        // The settings name enum values such as "Info" in words, which the serializer reads only
        // with this converter.
        var options = new JsonSerializerOptions { Converters = { new JsonStringEnumConverter() } };

        // The whole object is compared, so settings left out of the JSON must keep their defaults.
        Assert.Equal(new() { IsQA = true }, Read<GameStartup.GameSettings>("""{ "IsQA": true }"""));
        Assert.Equal(ELogType.Info, Read<GameStartup.LoggerSettings>("""{ "MinimalLogType": "Info" }""")?.MinimalLogType);
        Assert.Equal(new() { DtdLogLevel = ELogLevel.Info }, Read<GameStartup.ModulesSettings>("""{ "DtdLogLevel": "Info" }"""));

        T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, options);
    }

    private static (ModelsCtx Models, LoadFacts Facts) Load(bool isSavesOn = true)
    {
        // Builds a new saver for each call, so a second load has to get its data from the disk.
        var models = SavesSetup.LoadOrCreateModel(
            isSavesOn, SavesSetup.BuildSaver(), out var isNewGame, out var isLost, out var result, out var prevVersion, out _);
        return (models, new LoadFacts(isNewGame, isLost, result, prevVersion));
    }

    private sealed record LoadFacts(bool IsNewGame, bool IsSavesLost, ELoadResult Result, string? PrevGameVersion);
}
