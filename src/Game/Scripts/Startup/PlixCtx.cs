/*
 * Lists the game's features, split into groups keyed by the integer value of EFeaturesGroup and
 * background features that belong to no group. Both properties are filled once per instance, so
 * repeated reads give the same feature objects. Enumerating the groups yields Main before Race,
 * the order of insertion.
 */
namespace RedlineGarage;

/// <summary>The features the game is made of.</summary>
public sealed class PlixCtx : PlixContextBase
{
    public override IReadOnlyDictionary<int, IReadOnlyList<PlixFeatureBase>> FeaturesGroups { get; } =
        new OrderedDictionary<int, IReadOnlyList<PlixFeatureBase>>
        {
            [(int)EFeaturesGroup.Main] =
            [
                new FeatureTapHold(),
                new FeatureCarGarage(),
                new FeatureCarUpgrade(),
                new FeatureCarTuning(),
                new FeaturePanelsGarage(),
                new FeatureTutorialGarage(),
            ],
            [(int)EFeaturesGroup.Race] = [new FeatureRace(), new FeatureRaceReward()],
        };

    public override IReadOnlyList<PlixFeatureBase> BackgroundFeatures { get; } =
    [
        new FeatureSaves(),
        new FeatureScreens(),
        new FeatureSettings(),
        new FeatureAnalytics(),
        new FeatureTime(),
        new FeatureOffline(),
    ];
}
