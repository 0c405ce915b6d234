namespace RedlineGarage;

/// <summary>When there is nothing better to do, shows that the car is to be held. Only revving it ends the hint.</summary>
public sealed class TutorialIncomeSystem() : TutorialHintSystem<UiCarInfoScreen>(ETutorialGroup.Income, ETutorialId.Income)
{
#pragma warning disable CS0414 // Declared only, to run after tap-and-hold and see this frame's revs.
    private readonly IPlixSignalRead<TapHoldIncomeEv> _tapHoldIncomeEv = null!;
#pragma warning restore CS0414
    private readonly IPlixDataGet<CarData> _carData = null!;

    protected override float Delay => Delays.IncomeTapHoldDelay;
    protected override bool CanStart => Screen.IsShown;
    protected override bool ShouldEnd => HasCarChanged || IsOutOfSight || _carData.GetAny().IsRpmOn;

    protected override bool IsReady() => true;
}
