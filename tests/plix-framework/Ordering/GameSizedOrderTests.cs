/*
 * Pins the complete run order of a garage group and a race group, each combined with the same
 * background systems. OrderWithBackground puts the background types ahead of the listed ones and
 * hands the list to PlixOrderer, which receives only types, so the records are never instantiated.
 * A record's parameters state which signals it reads and writes: a writer goes before the readers
 * of its signal, attributes add further constraints, and otherwise the incoming order mostly
 * holds. Changing a parameter, an attribute or a position in a list can therefore alter the
 * expected arrays.
 */
namespace Plix.Tests;

/// <summary>Orders two full-sized groups, made of stand-ins that declare only their signals and attributes.</summary>
public sealed class GameSizedOrderTests
{
    /// <summary>
    /// These come first in the input, so they lead where no constraint moves them:
    /// AnalyticsTimeSystem runs before UiCarGarageRpmSystem and RaceScenerySystem, which are
    /// equally unconstrained.
    /// </summary>
    private static readonly Type[] _background =
    [
        typeof(GameSavesBackupSystem), typeof(ScreensSystem), typeof(UiSettingsPanelSystem), typeof(AnalyticsRaceResultSystem),
        typeof(AnalyticsUpgradeBuySystem), typeof(AnalyticsTimeSystem), typeof(TimeSystem), typeof(OfflineSystem),
    ];

    [Fact]
    public void A_garage_group_gets_its_exact_run_order()
    {
        Type[] listed =
        [
            typeof(TapHoldSystem), typeof(CarGarageSystem), typeof(UiCarGarageRpmSystem), typeof(UiCarInfoScreenSystem),
            typeof(CarUpgradeSystem), typeof(CarTuningSystem), typeof(UiCarTuningScreenSystem), typeof(UiTopPanelGarageSystem),
            typeof(TutorialCarUnlockSystem), typeof(TutorialRaceSystem), typeof(TutorialTuningSystem),
            typeof(TutorialUpgradeSystem), typeof(TutorialIncomeSystem), typeof(UiTutorialSystem),
        ];
        // AnalyticsUpgradeBuySystem reads signals written by CarTuningSystem and CarUpgradeSystem,
        // and tuning itself reads CarChangedEv from CarGarageSystem, so all three are drawn up in
        // front of it. OfflineSystem likewise moves ahead of TimeSystem. The run marked
        // PlixAfterAll starts at GameSavesBackupSystem and ends at UiTopPanelGarageSystem; the
        // last two systems depend on members of that run and so come after it.
        Type[] expected =
        [
            typeof(ScreensSystem), typeof(AnalyticsRaceResultSystem), typeof(CarGarageSystem), typeof(CarTuningSystem),
            typeof(CarUpgradeSystem), typeof(AnalyticsUpgradeBuySystem), typeof(AnalyticsTimeSystem), typeof(OfflineSystem),
            typeof(TimeSystem), typeof(UiCarGarageRpmSystem), typeof(TutorialCarUnlockSystem), typeof(TutorialRaceSystem),
            typeof(TutorialUpgradeSystem), typeof(UiTutorialSystem), typeof(GameSavesBackupSystem),
            typeof(UiSettingsPanelSystem), typeof(TapHoldSystem), typeof(UiCarInfoScreenSystem),
            typeof(UiCarTuningScreenSystem), typeof(UiTopPanelGarageSystem), typeof(TutorialTuningSystem),
            typeof(TutorialIncomeSystem),
        ];

        Assert.Equal(expected, OrderWithBackground(listed));
    }

    [Fact]
    public void A_race_group_gets_its_exact_run_order()
    {
        Type[] listed =
        [
            typeof(UiRaceInfoScreenSystem), typeof(UiRaceWinLoseScreensSystem), typeof(RaceStartCountdownSystem),
            typeof(RaceFinishSystem), typeof(RaceCarsSystem), typeof(RaceScenerySystem), typeof(RaceRewardApplySystem),
        ];
        // AnalyticsRaceResultSystem reads RaceFinishedEv, whose writer RaceFinishSystem reads
        // RaceStartedEv, so the chain countdown, finish, analytics forms early although the two
        // race systems are listed after the background. AnalyticsUpgradeBuySystem has no writer
        // for its signals in this group, so nothing is drawn in front of it.
        Type[] expected =
        [
            typeof(ScreensSystem), typeof(RaceStartCountdownSystem), typeof(RaceFinishSystem),
            typeof(AnalyticsRaceResultSystem), typeof(AnalyticsUpgradeBuySystem), typeof(AnalyticsTimeSystem),
            typeof(OfflineSystem), typeof(TimeSystem), typeof(RaceCarsSystem), typeof(RaceScenerySystem),
            typeof(RaceRewardApplySystem), typeof(GameSavesBackupSystem), typeof(UiSettingsPanelSystem),
            typeof(UiRaceInfoScreenSystem), typeof(UiRaceWinLoseScreensSystem),
        ];

        Assert.Equal(expected, OrderWithBackground(listed));
    }

    /// <summary>
    /// Returns the variable passed by ref, since the orderer may put another list in it. The spread
    /// builds a fresh list for each call, which keeps the shared static array unchanged.
    /// </summary>
    private static List<Type> OrderWithBackground(Type[] listed)
    {
        List<Type> systems = [.. _background, .. listed];
        PlixOrderer.Order(ref systems, isVerboseSanitizing: false);
        return systems;
    }

    /// <summary>
    /// A signal ties systems together only when one listed system writes what another reads. The
    /// types ending in Cmd have readers here but no writer, so they constrain nothing.
    /// </summary>
    private struct ScreenShownEv : IPlixEntrySignal;
    private struct ScreenHiddenEv : IPlixEntrySignal;
    private struct SettingChangeCmd : IPlixEntrySignal;
    private struct SettingsShowCmd : IPlixEntrySignal;
    private struct SettingsHideCmd : IPlixEntrySignal;
    private struct RaceFinishedEv : IPlixEntrySignal;
    private struct CarTuningAppliedEv : IPlixEntrySignal;
    private struct CarUpgradedEv : IPlixEntrySignal;
    private struct OfflinePassedSecsEv : IPlixEntrySignal;
    private struct MsChangedEv : IPlixEntrySignal;
    private struct TapHoldIncomeEv : IPlixEntrySignal;
    private struct CarEnergyChangedEv : IPlixEntrySignal;
    private struct CarChangeCmd : IPlixEntrySignal;
    private struct RaceStartCmd : IPlixEntrySignal;
    private struct CarChangedEv : IPlixEntrySignal;
    private struct CarUpgradeCmd : IPlixEntrySignal;
    private struct CarTuningActionCmd : IPlixEntrySignal;
    private struct RaceCountdownEv : IPlixEntrySignal;
    private struct RaceStartedEv : IPlixEntrySignal;
    private struct RaceRewardApplyCmd : IPlixEntrySignal;

    /// <summary>
    /// Reading ScreenShownEv alone would only put this after ScreensSystem; PlixAfterAll moves it
    /// behind the unconstrained systems as well.
    /// </summary>
    [PlixAfterAll(0)]
    private sealed record GameSavesBackupSystem(IPlixSignalRead<ScreenShownEv> ScreenShownEvs);

    private sealed record ScreensSystem(
        IPlixSignalWrite<ScreenShownEv> ScreenShownEvs,
        IPlixSignalWrite<ScreenHiddenEv> ScreenHiddenEvs);

    [PlixAfterAll(0)]
    private sealed record UiSettingsPanelSystem(
        IPlixSignalRead<SettingChangeCmd> SettingChangeCmds,
        IPlixSignalRead<SettingsShowCmd> SettingsShowCmds,
        IPlixSignalRead<SettingsHideCmd> SettingsHideCmds);

    private sealed record AnalyticsRaceResultSystem(IPlixSignalRead<RaceFinishedEv> RaceFinishedEvs);

    private sealed record AnalyticsUpgradeBuySystem(
        IPlixSignalRead<CarTuningAppliedEv> CarTuningAppliedEvs,
        IPlixSignalRead<CarUpgradedEv> CarUpgradedEvs);

    private sealed record AnalyticsTimeSystem;

    private sealed record TimeSystem(IPlixSignalRead<OfflinePassedSecsEv> OfflinePassedSecsEvs);

    private sealed record OfflineSystem(IPlixSignalWrite<OfflinePassedSecsEv> OfflinePassedSecsEvs);

    /// <summary>
    /// A writer inside the after-all run. The screens that read its signals share priority 0 and
    /// follow it, while the unmarked TutorialIncomeSystem is moved behind the run.
    /// </summary>
    [PlixAfterAll(0)]
    private sealed record TapHoldSystem(
        IPlixSignalWrite<MsChangedEv> MsChangedEvs,
        IPlixSignalWrite<TapHoldIncomeEv> TapHoldIncomeEvs,
        IPlixSignalWrite<CarEnergyChangedEv> CarEnergyChangedEvs);

    private sealed record CarGarageSystem(
        IPlixSignalRead<CarChangeCmd> CarChangeCmds,
        IPlixSignalRead<RaceStartCmd> RaceStartCmds,
        IPlixSignalWrite<CarChangedEv> CarChangedEvs);

    private sealed record UiCarGarageRpmSystem;

    [PlixAfterAll(0)]
    private sealed record UiCarInfoScreenSystem(
        IPlixSignalRead<CarEnergyChangedEv> CarEnergyChangedEvs,
        IPlixSignalRead<CarChangedEv> CarChangedEvs,
        IPlixSignalRead<CarUpgradedEv> CarUpgradedEvs,
        IPlixSignalRead<MsChangedEv> MsChangedEvs);

    private sealed record CarUpgradeSystem(
        IPlixSignalRead<CarUpgradeCmd> CarUpgradeCmds,
        IPlixSignalWrite<MsChangedEv> MsChangedEvs,
        IPlixSignalWrite<CarUpgradedEv> CarUpgradedEvs);

    /// <summary>
    /// Runs before CarUpgradeSystem although listed after it, which matches the order in which
    /// AnalyticsUpgradeBuySystem declares the signals the two write.
    /// </summary>
    private sealed record CarTuningSystem(
        IPlixSignalRead<CarTuningActionCmd> CarTuningActionCmds,
        IPlixSignalRead<CarChangedEv> CarChangedEvs,
        IPlixSignalWrite<CarTuningAppliedEv> CarTuningAppliedEvs,
        IPlixSignalWrite<MsChangedEv> MsChangedEvs);

    [PlixAfterAll(0)]
    private sealed record UiCarTuningScreenSystem(
        IPlixSignalRead<CarTuningActionCmd> CarTuningActionCmds,
        IPlixSignalRead<CarTuningAppliedEv> CarTuningAppliedEvs,
        IPlixSignalRead<CarChangedEv> CarChangedEvs,
        IPlixSignalRead<MsChangedEv> MsChangedEvs,
        IPlixSignalRead<ScreenShownEv> ScreenShownEvs);

    [PlixAfterAll(0)]
    private sealed record UiTopPanelGarageSystem(
        IPlixSignalRead<MsChangedEv> MsChangedEvs,
        IPlixSignalRead<CarChangedEv> CarChangedEvs);

    private sealed record TutorialCarUnlockSystem(IPlixSignalRead<CarChangedEv> CarChangedEvs);

    private sealed record TutorialRaceSystem(IPlixSignalRead<CarChangedEv> CarChangedEvs);

    /// <summary>
    /// The named screen system belongs to the after-all run, so this system ends up behind that run
    /// despite having no priority of its own.
    /// </summary>
    [PlixAfter(typeof(UiCarTuningScreenSystem))]
    private sealed record TutorialTuningSystem(
        IPlixSignalRead<ScreenShownEv> ScreenShownEvs,
        IPlixSignalRead<CarTuningAppliedEv> CarTuningAppliedEvs,
        IPlixSignalRead<CarChangedEv> CarChangedEvs);

    private sealed record TutorialUpgradeSystem(IPlixSignalRead<CarChangedEv> CarChangedEvs);

    /// <summary>
    /// TapHoldIncomeEv comes from an after-all system, so this reader runs at the very end, while
    /// the tutorial systems that read only CarChangedEv stay in the middle.
    /// </summary>
    private sealed record TutorialIncomeSystem(
        IPlixSignalRead<TapHoldIncomeEv> TapHoldIncomeEvs,
        IPlixSignalRead<CarChangedEv> CarChangedEvs);

    private sealed record UiTutorialSystem;

    [PlixAfterAll(0)]
    private sealed record UiRaceInfoScreenSystem(
        IPlixSignalRead<RaceCountdownEv> RaceCountdownEvs,
        IPlixSignalRead<RaceStartedEv> RaceStartedEvs);

    [PlixAfterAll(0)]
    private sealed record UiRaceWinLoseScreensSystem(IPlixSignalRead<RaceFinishedEv> RaceFinishedEvs);

    private sealed record RaceStartCountdownSystem(
        IPlixSignalWrite<RaceCountdownEv> RaceCountdownEvs,
        IPlixSignalWrite<RaceStartedEv> RaceStartedEvs);

    private sealed record RaceFinishSystem(
        IPlixSignalRead<RaceStartedEv> RaceStartedEvs,
        IPlixSignalWrite<RaceFinishedEv> RaceFinishedEvs);

    private sealed record RaceCarsSystem(
        IPlixSignalRead<RaceStartedEv> RaceStartedEvs,
        IPlixSignalRead<RaceFinishedEv> RaceFinishedEvs);

    /// <summary>
    /// With neither signals nor attributes, only its place in the input decides where it runs.
    /// </summary>
    private sealed record RaceScenerySystem;

    private sealed record RaceRewardApplySystem(
        IPlixSignalRead<RaceRewardApplyCmd> RaceRewardApplyCmds,
        IPlixSignalWrite<MsChangedEv> MsChangedEvs);
}
