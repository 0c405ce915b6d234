namespace RedlineGarage;

/// <summary>A car in the garage. It has a locked and an unlocked look, and can try on a tuning's options.</summary>
public sealed class WorldCarGarage(WorldCarRig rig, SceneObject lockedGo, SceneObject unlockedGo) : WorldCar(rig)
{
    private readonly SceneObject _lockedGo = lockedGo;
    private readonly SceneObject _unlockedGo = unlockedGo;

    /// <summary>Shows an option over the applied tunings, until the look is next rebuilt.</summary>
    public void SetPreviewTuning(ConfigCarTuning? config, int optionIndex) => Rebuild(config, optionIndex);

    public void SetUnlocked(bool isUnlocked)
    {
        _lockedGo.SetActiveSafe(!isUnlocked);
        _unlockedGo.SetActiveSafe(isUnlocked);
    }

    public void SetVisible(bool isVisible) => Owner.SetActiveSafe(isVisible);

    protected override (IReadOnlyList<string> Options, IReadOnlyList<string> Removed) SkinsOf(ConfigCarCustom part) =>
        (part.CustomizeSkinsGarage, part.RemoveSkinsGarage);

    protected override IReadOnlyList<string> SlotsOf(ConfigCarPaint paint) => paint.PaintSlotsGarage;
}
