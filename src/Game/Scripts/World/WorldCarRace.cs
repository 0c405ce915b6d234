/*
 * Supplies the race versions of a part's skins and a paint's slots to the look that WorldCar
 * builds, and adds a start animation and control of the animation speed.
 */
namespace RedlineGarage;

/// <summary>A car on the track, spawned for one race.</summary>
public sealed class WorldCarRace(WorldCarRig rig, string startAnim) : WorldCar(rig)
{
    /// <summary>
    /// Separate from driving on track 0 and the clutch on track 1, so a start replaces neither.
    /// </summary>
    private const int START_TRACK = 2;

    private readonly string _startAnim = startAnim;

    public void PlayStartAnim() => PlayJolt(START_TRACK, _startAnim);

    public void SetAnimsTimeScale(float timeScale) => Anim.TimeScale = timeScale;

    protected override (IReadOnlyList<string> Options, IReadOnlyList<string> Removed) SkinsOf(ConfigCarCustom part) =>
        (part.CustomizeSkinsRace, part.RemoveSkinsRace);

    protected override IReadOnlyList<string> SlotsOf(ConfigCarPaint paint) => paint.PaintSlotsRace;
}
