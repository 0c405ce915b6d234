/*
 * Checks the text of the analytics events by sending them through the real manager to a recording
 * service. The constructor has that service put into the platform, takes it back from the stage,
 * and sets the versions that lead each event. User properties go to the same recorder but are kept
 * apart from events.
 */
namespace RedlineGarage.Tests;

public sealed class GameAnalyticsTests : StageTest
{
    private readonly RecordingAnalytics _service;
    private readonly AnalyticsManager _manager;

    public GameAnalyticsTests() : base(equip: platform => platform with { Analytics = new RecordingAnalytics() })
    {
        _service = (RecordingAnalytics)Stage.Platform.Analytics;
        _manager = ModulesSetup.CreateAnalyticsManager(new() { IsAnalyticsProduction = true }, isTester: false);
        _manager.SetVersionAndAbMode("1.4", "7");
    }

    [Fact]
    public void Events_lead_with_the_versions_and_count_from_one()
    {
        // Indexes go in from zero and come out from one: car 2, race 0 and attempt 4 are sent as
        // 3, 1 and 5. Money passes unchanged.
        _manager.LogRaceResult(false, 2, 0, 4, ERaceDifficulty.Challenging, 0, 90);
        _manager.LogUpgradeBought(EUpgradeType.Power, 0, 2, 150, 40);
        // A tuning is sent as type tuning with its id, and its index 0 as level 1.
        _manager.LogUpgradeBought("spoiler", 1, 0, 300, 5);
        _manager.LogGameAction(AnalyticsManager.EGameAction.FirstLaunch);
        // An action outside the known ones is sent as unknown, as is the null version below.
        _manager.LogGameAction((AnalyticsManager.EGameAction)9);
        _manager.LogGameUpdate(null, "1.4");
        _manager.LogGameBalanceUpdate("6", "7");
        _manager.LogSavesLost("BackupNewerLoaded");
        _manager.LogTimePassed(20, 95);

        const string VERSIONS = "event_game_ver=1.4, event_balance_ver=7";
        Assert.Equal(
            [
                $"race_result({VERSIONS}, result=lose, car=3, race_id=1, race_attempt=5, difficulty=challenge, "
                    + "earned=0, money_left=90)",
                $"upgrade_bought({VERSIONS}, car=1, type=power, tuning_id=none, lvl=3, cost=150, money_left=40)",
                $"upgrade_bought({VERSIONS}, car=2, type=tuning, tuning_id=spoiler, lvl=1, cost=300, money_left=5)",
                $"game({VERSIONS}, action=firstlaunch)",
                $"game({VERSIONS}, action=unknown)",
                $"game_version_update({VERSIONS}, previous_version=unknown, updated_version=1.4)",
                $"game_balance_update({VERSIONS}, previous_version=6, updated_version=7)",
                $"saves_lost({VERSIONS}, reason=BackupNewerLoaded)",
                $"time_passed({VERSIONS}, min=20, real_min=95)",
            ],
            _service.Events.Select(sent => sent.ToString()));
    }

    [Fact]
    public void User_properties_are_set_without_an_event()
    {
        _manager.SetSavesLost();
        _manager.SetTimePassed(21);

        Assert.Equal((true, 21L), (_service.UserProperties["saves_lost"], _service.UserProperties["total_in_game_time"]));
        Assert.Empty(_service.Events);
    }
}
