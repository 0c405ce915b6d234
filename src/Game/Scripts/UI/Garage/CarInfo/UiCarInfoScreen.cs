/*
 * Turns the garage's state into button looks and turns taps into commands. The setters are called
 * from outside and only change widgets; the click handlers set up in InitScreen only emit signals,
 * so a tap alters nothing here by itself. The race button is shared by several setters, and the
 * last call decides its tint and label. For an unlocked car, call SetCarUnlocked first and then
 * SetRaceDifficulty or SetRacePassed.
 */
namespace RedlineGarage;

/// <summary>The garage's main screen: upgrades, the gauge, the energy, and the ways to tuning, the race and other cars.</summary>
public sealed class UiCarInfoScreen(
    UiCanvasShower shower,
    IReadOnlyList<UiCarUpgradeItem> items,
    UiRpmItem rpmItem,
    UiProgressBar energyProgress,
    UiCarInfoScreen.TuningButton tuning,
    UiCarInfoScreen.RaceButton race,
    UiButton prevCarButton,
    UiButton nextCarButton,
    SceneObject carLockGo,
    Label carUnlockText) : UiScreenBase(shower)
{
    /// <summary>
    /// Two items with the same upgrade type make ToDictionary throw, and GetItem throws for a type
    /// that has no item.
    /// </summary>
    private readonly Dictionary<EUpgradeType, UiCarUpgradeItem> _typeToItemMap = items.ToDictionary(item => item.Type);
    private readonly UiProgressBar _energyProgress = energyProgress;
    private readonly TuningButton _tuning = tuning;
    private readonly RaceButton _race = race;
    private readonly UiButton _prevCarButton = prevCarButton;
    private readonly UiButton _nextCarButton = nextCarButton;
    private readonly SceneObject _carLockGo = carLockGo;
    private readonly Label _carUnlockText = carUnlockText;

    public UiRpmItem Rpm { get; } = rpmItem;

    public UiCarUpgradeItem GetItem(EUpgradeType type) => _typeToItemMap[type];

    /// <summary>Leaves the race button's look to <see cref="SetRaceDifficulty"/> or <see cref="SetRacePassed"/>.</summary>
    public void SetCarUnlocked()
    {
        SetLocked(false);
        // Undoes what DisableRace did to the button, but not its tint or label. Calling this after
        // SetRacePassed would make a passed race pressable again.
        _race.Button.IsInteractable = true;
    }

    public void SetCarLocked(int raceIndex, int prevCarIndex)
    {
        // Both indexes count from zero and are shown from one: raceIndex 2 with prevCarIndex 0
        // reads "Defeat 3 opponents with car 1".
        _carUnlockText.Text = $" Defeat {raceIndex + 1} opponents with car {prevCarIndex + 1}";
        SetLocked(true);
        DisableRace("Unavailable");
    }

    public void SetCarChangeButton(bool isNext, bool isAvailable) =>
        (isNext ? _nextCarButton : _prevCarButton).Owner.SetActiveSafe(isAvailable);

    /// <summary>
    /// The switch is evaluated before either assignment, so an unknown difficulty throws and leaves
    /// the old tint and label together. Whether the button can be pressed is not touched here.
    /// </summary>
    public void SetRaceDifficulty(ERaceDifficulty difficulty) =>
        (_race.Button.Image.Color, _race.ChanceText.Text) = difficulty switch
        {
            ERaceDifficulty.Easy => (_race.EasyColor, "Easy"),
            ERaceDifficulty.Challenging => (_race.ChallengingColor, "Challenging"),
            ERaceDifficulty.Impossible => (_race.ImpossibleColor, "Impossible"),
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, null),
        };

    public void SetRacePassed() => DisableRace("Passed");

    /// <summary>The bar shows heat, so it fills as the energy drains.</summary>
    public void SetEnergy(float energy) => _energyProgress.SetWithoutAnim(1 - energy);

    protected override void InitScreen(ICtxForUi ctx)
    {
        var carChangeCmd = ctx.PlixPools.GetSignalWrite<CarChangeCmd>();
        var raceStartCmd = ctx.PlixPools.GetSignalWrite<RaceStartCmd>();
        var screenShowCmd = ctx.PlixPools.GetNfSignalWrite<ScreenShowCmd>();
        // The tuning screen is requested by type, and the request allows this screen to be hidden
        // for it.
        _tuning.Button.UpdateOnClick(() => screenShowCmd.AddNf().Set<UiTuningScreen>(canHideCurrentScreen: true));
        _race.Button.UpdateOnClick(() => raceStartCmd.Add());
        _prevCarButton.UpdateOnClick(() => carChangeCmd.Add().Set(isNext: false));
        _nextCarButton.UpdateOnClick(() => carChangeCmd.Add().Set(isNext: true));

        foreach (var item in _typeToItemMap.Values)
        {
            item.Init(ctx);
        }
    }

    /// <summary>
    /// Covers the lock and the tuning button only; the race button is left to the callers, since an
    /// unlocked car may still have its race passed.
    /// </summary>
    private void SetLocked(bool isLocked)
    {
        _carLockGo.SetActiveSafe(isLocked);
        _tuning.Button.IsInteractable = !isLocked;
        _tuning.Button.Image.Color = isLocked ? _tuning.UnavailableColor : _tuning.AvailableColor;
    }

    /// <summary>
    /// The label doubles as the reason, so "Unavailable" or "Passed" replaces the chances until
    /// SetRaceDifficulty writes them again.
    /// </summary>
    private void DisableRace(string reason)
    {
        _race.Button.IsInteractable = false;
        _race.Button.Image.Color = _race.UnavailableColor;
        _race.ChanceText.Text = reason;
    }

    /// <summary>The button that leads to the tuning screen, and its tints.</summary>
    public sealed record TuningButton(UiButton Button, Color AvailableColor, Color UnavailableColor);

    /// <summary>The button that starts a race, the label that tells the chances, and the button's tint for each.</summary>
    public sealed record RaceButton(
        UiButton Button,
        Label ChanceText,
        Color EasyColor,
        Color ChallengingColor,
        Color ImpossibleColor,
        Color UnavailableColor);
}
