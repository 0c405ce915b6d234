namespace RedlineGarage;

/// <summary>A car on view, in the garage or on the track: its animations, and its look as built from its tunings.</summary>
public abstract class WorldCar(WorldCarRig rig) : Component
{
    private const int DRIVE_TRACK = 0;
    private const int CLUTCH_TRACK = 1;
    private const float JOLT_MIX = 0.1f;

    private readonly WorldCarRig _rig = rig;
    private readonly List<string> _tempSkins = [];
    private readonly Dictionary<string, Color> _tempSlots = [];
    private readonly Skin _combinedSkin = new("CombinedSkin");
    private ConfigCars _configCars = null!;
    private IReadOnlyDictionary<ConfigCarTuning, int> _appliedToIndexMap = new Dictionary<ConfigCarTuning, int>();

    protected Skeleton Anim => _rig.Anim;

    /// <summary>Also dresses the car in its defaults, because a skeleton without a skin draws nothing.</summary>
    public void Init(ICtxForWorld ctx)
    {
        _configCars = ctx.Configs.Cars;
        ResetSkinsAndColors();
    }

    /// <summary>Tunings go on in the map's order, so a later one can undo an earlier one. The map is not copied.</summary>
    public void SetAppliedTunings(IReadOnlyDictionary<ConfigCarTuning, int> map)
    {
        _appliedToIndexMap = map;
        ResetSkinsAndColors();
    }

    public void ResetSkinsAndColors() => Rebuild(extraTuning: null, extraOptionIndex: 0);

    public void SetMovingAnim(bool isMoving) => Anim.Loop(DRIVE_TRACK, isMoving ? _rig.MoveAnim : _rig.IdleAnim);

    public void PlayClutchAnim() => PlayJolt(CLUTCH_TRACK, _rig.ClutchAnim);

    // However the car was left when it went out of view, it comes back standing.
    protected override void OnEnabled() => Anim.Loop(DRIVE_TRACK, _rig.IdleAnim, mix: 0);

    /// <summary>A part's skins for this kind of view: one for each option, and those it takes off.</summary>
    protected abstract (IReadOnlyList<string> Options, IReadOnlyList<string> Removed) SkinsOf(ConfigCarCustom part);

    protected abstract IReadOnlyList<string> SlotsOf(ConfigCarPaint paint);

    /// <summary>Plays a short animation on top of the driving.</summary>
    protected void PlayJolt(int track, string animation) => Anim.PlayOnce(track, animation, JOLT_MIX);

    /// <summary>Shows the applied tunings, perhaps with one more over them.</summary>
    protected void Rebuild(ConfigCarTuning? extraTuning, int extraOptionIndex)
    {
        UpdateSkinsList();
        UpdateColorsList();
        if (extraTuning is ConfigCarCustom part)
        {
            AddPart(part, extraOptionIndex);
        }
        else if (extraTuning is ConfigCarPaint paint)
        {
            AddPaint(paint, extraOptionIndex);
        }

        ApplySkinsAndColors();
    }

    private void UpdateSkinsList()
    {
        _tempSkins.Clear();
        _tempSkins.AddRange(_rig.DefaultSkins);
        foreach (var (tuning, optionIndex) in _appliedToIndexMap)
        {
            if (tuning is ConfigCarCustom { IsVisuals: true } part)
            {
                AddPart(part, optionIndex);
            }
        }
    }

    private void UpdateColorsList()
    {
        _tempSlots.Clear();
        foreach (var paintData in _rig.PaintData)
        {
            foreach (var slot in paintData.PaintSlots)
            {
                _tempSlots.Add(slot, paintData.DefaultColor);
            }
        }

        foreach (var (tuning, optionIndex) in _appliedToIndexMap)
        {
            if (tuning is ConfigCarPaint paint)
            {
                AddPaint(paint, optionIndex);
            }
        }
    }

    private void AddPart(ConfigCarCustom part, int optionIndex)
    {
        var (options, removed) = SkinsOf(part);
        _tempSkins.Add(options[optionIndex]);
        foreach (var skin in removed)
        {
            _tempSkins.Remove(skin);
        }
    }

    private void AddPaint(ConfigCarPaint paint, int optionIndex)
    {
        foreach (var slot in SlotsOf(paint))
        {
            _tempSlots[slot] = _configCars.PaintColors[optionIndex];
        }
    }

    private void ApplySkinsAndColors()
    {
        _combinedSkin.Clear();
        foreach (var skin in _tempSkins)
        {
            _combinedSkin.Add(Anim.Data.GetSkin(skin));
        }

        Anim.Wear(_combinedSkin);
        foreach (var (slot, color) in _tempSlots)
        {
            Anim.SetSlotColor(slot, color);
        }
    }
}
