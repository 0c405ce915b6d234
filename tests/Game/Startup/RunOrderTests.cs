/*
 * Pins the order in which the systems of the garage and of the race run. It gathers them from a
 * fresh context, lets PlixOrderer sort their types and compares the names with a written list.
 */
using Plix;

namespace RedlineGarage.Tests;

public sealed class RunOrderTests
{
    [Theory]
    [InlineData(EFeaturesGroup.Main, """
        Screens AnalyticsRaceResult CarGarage CarTuning CarUpgrade AnalyticsUpgradeBuy AnalyticsTime Offline Time UiCarGarageRpm
        TutorialCarUnlock TutorialRace TutorialUpgrade UiTutorial
        GameSavesBackup UiSettingsPanel TapHold UiCarInfoScreen UiCarTuningScreen UiTopPanelGarage TutorialTuning TutorialIncome
        """)]
    [InlineData(EFeaturesGroup.Race, """
        Screens RaceStartCountdown RaceFinish AnalyticsRaceResult AnalyticsUpgradeBuy AnalyticsTime Offline Time
        RaceCars RaceScenery RaceRewardApply
        GameSavesBackup UiSettingsPanel UiRaceInfoScreen UiRaceWinLoseScreens
        """)]
    public void The_systems_declarations_give_the_order_the_game_relies_on(EFeaturesGroup group, string expected)
    {
        var ctx = new PlixCtx();
        // Background features belong to both groups, which is why names such as Screens and Time
        // occur in both lists.
        var features = ctx.BackgroundFeatures.Concat(ctx.FeaturesGroups[(int)group]);
        var systems = features.SelectMany(feature => feature.Systems).Select(system => system.GetType()).ToList();

        PlixOrderer.Order(ref systems, isVerboseSanitizing: true);

        // Split cuts at each single whitespace character, line breaks included, so a doubled space
        // in the list would add an empty name and fail the test.
        Assert.Equal(expected.Split().Select(name => name + "System"), systems.Select(system => system.Name));
    }
}
