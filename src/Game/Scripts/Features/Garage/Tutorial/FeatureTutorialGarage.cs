namespace RedlineGarage;

/// <summary>Hints that point an idle player at one thing worth doing.</summary>
public sealed class FeatureTutorialGarage : PlixFeatureBase
{
    public override IPlixSystem[] Systems =>
    [
        new TutorialCarUnlockSystem(),
        new TutorialRaceSystem(),
        new TutorialTuningSystem(),
        new TutorialUpgradeSystem(),
        new TutorialIncomeSystem(),
        new UiTutorialSystem(),
    ];
}
