/*
 * Init ties the card to one tuning, fills in its texts and icon, and makes its two buttons emit
 * commands for that tuning. Afterwards the price, the state, the applied mark and the lock are set
 * from outside, each by its own method, and none of them updates the others. A caller that changes
 * the tuning's standing must therefore call every setter it affects.
 */
namespace RedlineGarage;

/// <summary>
/// The card of one tuning. Its state's rules must offer the buy button only when idle, and the option button only when
/// selected.
/// </summary>
public sealed class UiTuningItem(
    UiTuningItem.Card card,
    UiElementState state,
    SceneObject appliedMark,
    UiMoneyRow cost,
    SceneObject lockGroup,
    Label lockText,
    UiButtonExt applyButton,
    UiButton openPopupButton) : Component
{
    private readonly Card _card = card;
    private readonly UiElementState _state = state;
    private readonly SceneObject _appliedMark = appliedMark;
    private readonly UiMoneyRow _cost = cost;
    private readonly SceneObject _lockGroup = lockGroup;
    private readonly Label _lockText = lockText;
    private readonly UiButtonExt _applyButton = applyButton;
    private readonly UiButton _openPopupButton = openPopupButton;

    /// <summary>
    /// Null until Init, which has to run before anything reads it.
    /// </summary>
    public ConfigCarTuning Config { get; private set; } = null!;
    public Rectangle Rt => Rectangle;
    public Rectangle ApplyButtonRt => _applyButton.Rectangle;

    public void Init(ICtxForUi ctx, ConfigCarTuning config)
    {
        Config = config;
        _card.NameText.Text = config.Name;
        _card.DescText.Text = config.Desc;
        _card.Icon.Picture = config.Icon;

        var actionCmd = ctx.PlixPools.GetSignalWrite<CarTuningActionCmd>();
        _applyButton.UpdateOnClick(() => actionCmd.Add().SetApply(config, isForFree: false));
        _openPopupButton.UpdateOnClick(() => actionCmd.Add().SetOpenSelectPopup(config));
    }

    public void SetBuyInfo(int msCost, bool isAvailable)
    {
        // Decides only whether the buy button is enabled; whether it is offered at all depends on
        // the state's rules.
        _applyButton.SetEnabled(isAvailable);
        _cost.Set(msCost);
    }

    public void SetState(UiElementState.EState state)
    {
        _state.Set(state);
        // The tint is set here rather than by a rule: Idle gets the on-sale colour, while Selected
        // and Unable share the other.
        _card.Bg.Color = state == UiElementState.EState.Idle ? _card.AvailableColor : _card.UnavailableColor;
    }

    public void SetAppliedMarkActive(bool isActive) => _appliedMark.SetActiveSafe(isActive);

    public void SetLockActive(bool isActive) => _lockGroup.SetActiveSafe(isActive);

    /// <summary>
    /// Changes the words only, so the lock must be shown with SetLockActive. A blocking tuning
    /// named "Turbo" gives "Buy Turbo to unlock".
    /// </summary>
    public void SetLockText(ConfigCarTuning blockingTuning) => _lockText.Text = "Buy " + blockingTuning.Name + " to unlock";

    /// <summary>What describes the tuning, and the background with its tints for on sale and not.</summary>
    public sealed record Card(Label NameText, Label DescText, Image Icon, Image Bg, Color AvailableColor, Color UnavailableColor);
}
