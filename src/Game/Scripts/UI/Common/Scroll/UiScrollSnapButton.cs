/*
 * Compares the step the view stands at with the steps in the content and the viewport, and
 * switches its own object to match; a click scrolls on from that step. The scroll view calls it
 * even while it is inactive, so a hidden button can come back.
 */
namespace RedlineGarage;

/// <summary>Makes the button on its object scroll by whole steps, and hides it when there is nothing more that way.</summary>
public sealed class UiScrollSnapButton(int stepDelta) : UiScrollViewPeripheral
{
    private const int NO_STEP = -1;

    private readonly int _stepDelta = stepDelta;
    private int _totalStepsCount;
    private int _visibleStepsCount;
    private int _currStep = NO_STEP;

    public override void OnUpdateSizes()
    {
        _totalStepsCount = ToSteps(Scroll.ContentSize.X);
        _visibleStepsCount = ToSteps(Scroll.ViewportSize.X);
        // Forgetting the step forces the check below, since new sizes can change the answer while
        // the step stays the same.
        _currStep = NO_STEP;
        OnContentPosChanged();
    }

    public override void OnContentPosChanged()
    {
        var step = ScrolledSteps;
        if (step != _currStep)
        {
            _currStep = step;
            // With 5 steps of which 2 are visible, a forward button shows at steps 0 to 2 and
            // hides at 3.
            Owner.SetActive(_stepDelta < 1 ? step > 0 : step + _visibleStepsCount < _totalStepsCount);
        }
    }

    protected override void InitImpl() => Owner.Get<UiButton>().UpdateOnClick(ScrollByStep);

    private void ScrollByStep() => Scroll.ScrollToPos(new Vector2(Scroll.SnapSize.X * (_currStep + _stepDelta), 0));
}
