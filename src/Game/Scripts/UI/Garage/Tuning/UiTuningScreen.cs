/*
 * Wires the tuning shop together once, at initialisation. The group of tunings and the option
 * popup are set up from the same context, and the back button issues a command to show the car
 * info screen and lets this one be hidden.
 */
namespace RedlineGarage;

/// <summary>The screen on which tunings are bought and their options chosen.</summary>
public sealed class UiTuningScreen(
    UiCanvasShower shower,
    UiButton backButton,
    UiTuningGroup itemsGroup,
    UiTuningSelectPopup selectPopup) : UiScreenBase(shower)
{
    private readonly UiButton _backButton = backButton;

    public UiTuningGroup ItemsGroup { get; } = itemsGroup;
    public UiTuningSelectPopup SelectPopup { get; } = selectPopup;

    protected override void InitScreen(ICtxForUi ctx)
    {
        ItemsGroup.Init(ctx);
        SelectPopup.Init(ctx);

        var screenShowCmd = ctx.PlixPools.GetNfSignalWrite<ScreenShowCmd>();
        _backButton.UpdateOnClick(() => screenShowCmd.AddNf().Set<UiCarInfoScreen>(canHideCurrentScreen: true));
    }
}
