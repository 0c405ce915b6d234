/*
 * Steers one hint through two steps, picked by whether the tuning screen is shown. The base
 * class's Run asks IsReady while the hint is waiting, calls Highlight when it activates and
 * UpdateActive on each frame it is active. Before the screen opens, the button's marker plays;
 * when the screen appears, UpdateActive swaps it for the item's marker. ShouldEnd likewise tests
 * the marker that belongs to the step.
 */
namespace RedlineGarage;

/// <summary>Leads to a tuning the player can afford: first to the tuning button, then to the item on its screen.</summary>
[PlixAfter(typeof(UiCarTuningScreenSystem))]
public sealed class TutorialTuningSystem() : TutorialHintSystem<UiTuningScreen>(ETutorialGroup.Tuning, ETutorialId.TuningScreen)
{
    private readonly IPlixSignalRead<ScreenShownEv> _screenShownEv = null!;
    private readonly IPlixSignalRead<CarTuningAppliedEv> _carTuningAppliedEv = null!;
    private readonly IPlixDataGet<CarData> _carData = null!;
    private readonly MoneyService _moneyService = null!;

    protected override float Delay => Delays.TuningTapDelay;

    // Browsing the tunings is no reason to hold the hint back.
    protected override bool IsPlayerBusy => IsPointerHeld && !Screen.IsShown;

    /// <summary>
    /// A held pointer does not end this hint, unlike in the base class, since the tap that opens
    /// the screen must carry it on to the item.
    /// </summary>
    protected override bool ShouldEnd => HasCarChanged || (Screen.IsShown ? IsItemStepOver : IsButtonStepOver);

    private bool IsButtonStepOver => !Panel.IsElemPlaying(ETutorialId.TuningScreen);

    private bool IsItemStepOver =>
        !_carTuningAppliedEv.IsEmpty || !Panel.IsElemPlaying(ETutorialId.TuningItem) || _carData.GetAny().IsRpmOn;

    protected override bool IsReady()
    {
        var tunings = CarService.CurrCarConfig.Tunings;
        for (var i = 0; i < tunings.Count; i++)
        {
            var tuning = tunings[i];
            var isOnSale = !CarService.IsTuningApplied(tuning) && CarService.CanApplyTuning(tuning);
            // A balance equal to the floored cost is enough, and one such tuning settles the
            // answer.
            if (isOnSale && Money.Floor(tuning.MsCost) <= _moneyService.Ms)
            {
                return true;
            }
        }

        return false;
    }

    protected override void Highlight()
    {
        if (Screen.IsShown)
        {
            HighlightItem();
        }
        else
        {
            base.Highlight();
        }
    }

    protected override void UpdateActive()
    {
        // The swap comes before the base check, because once the screen is shown that check ends
        // the hint unless the item's marker is playing.
        if (_screenShownEv.Includes<UiTuningScreen>())
        {
            Panel.UnHighlight(ETutorialId.TuningScreen);
            HighlightItem();
        }

        base.UpdateActive();
    }

    private void HighlightItem()
    {
        // With nothing left to buy the marker is not played, which ends the hint.
        if (Screen.ItemsGroup.FocusedItem is not { } item)
        {
            return;
        }

        var marker = Panel.GetElem(ETutorialId.TuningItem);
        marker.Owner.MoveToFront();
        marker.Rt.AnchoredPosition = item.Rt.AnchoredPosition;
        Panel.Highlight(ETutorialId.TuningItem);
    }
}
