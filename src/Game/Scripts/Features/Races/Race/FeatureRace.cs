namespace RedlineGarage;

/// <summary>Plays out a race that <see cref="RaceService"/> has already decided.</summary>
public sealed class FeatureRace : PlixFeatureBase
{
    public override IPlixSystem[] Systems =>
    [
        new UiRaceInfoScreenSystem(),
        new UiRaceWinLoseScreensSystem(),
        new RaceStartCountdownSystem(),
        new RaceFinishSystem(),
        new RaceCarsSystem(),
        new RaceScenerySystem(),
    ];
}
