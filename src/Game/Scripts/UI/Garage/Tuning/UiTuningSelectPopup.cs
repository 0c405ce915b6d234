namespace RedlineGarage;

/// <summary>The choice between a part's or a paint's options. Button i of either list stands for option i.</summary>
public sealed class UiTuningSelectPopup(
    UiButton confirmButton,
    SceneObject customGroup,
    IReadOnlyList<UiButtonExt> customButtons,
    SceneObject paintGroup,
    IReadOnlyList<UiButtonExt> paintButtons) : Component
{
    private readonly UiButton _confirmButton = confirmButton;
    private readonly SceneObject _customGroup = customGroup;
    private readonly IReadOnlyList<UiButtonExt> _customButtons = customButtons;
    private readonly SceneObject _paintGroup = paintGroup;
    private readonly IReadOnlyList<UiButtonExt> _paintButtons = paintButtons;

    /// <summary>The tuning the buttons act on; set it before showing the popup.</summary>
    public ConfigCarTuning CurrTuning { get; set; } = null!;

    public void Init(ICtxForUi ctx)
    {
        var actionCmd = ctx.PlixPools.GetSignalWrite<CarTuningActionCmd>();
        _confirmButton.UpdateOnClick(() => actionCmd.Add().SetConfirmOption(CurrTuning));
        foreach (var (i, button) in _customButtons.Index().Concat(_paintButtons.Index()))
        {
            button.UpdateOnClick(() => actionCmd.Add().SetSelectOption(CurrTuning, i));
        }

        foreach (var (i, button) in _paintButtons.Index())
        {
            button.Image.Color = ctx.Configs.Cars.PaintColors[i];
        }
    }

    public void Show() => Owner.SetActiveSafe(true);

    public void Hide() => Owner.SetActiveSafe(false);

    public void SetGroupActive(bool isCustom)
    {
        _customGroup.SetActiveSafe(isCustom);
        _paintGroup.SetActiveSafe(!isCustom);
    }

    /// <summary>The current choice is the one button of the active group that is disabled.</summary>
    public void SelectItem(int index)
    {
        foreach (var (i, button) in (_customGroup.IsActive ? _customButtons : _paintButtons).Index())
        {
            button.SetEnabled(i != index);
        }
    }
}
