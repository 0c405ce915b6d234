namespace RedlineGarage;

/// <summary>Points at the next-car arrow until the player has visited the car that was unlocked last.</summary>
public sealed class TutorialCarUnlockSystem() : TutorialHintSystem<UiCarInfoScreen>(ETutorialGroup.NewCar, ETutorialId.NewCar)
{
    protected override float Delay => Delays.NextCarTapDelay;

    // A tap within one frame presses the arrow and changes the car at once, so arriving has to end the hint as well.
    protected override bool ShouldEnd => (!HasCarChanged && IsPointerHeld) || IsOutOfSight || TutorialService.IsNewCarClicked;

    public override void Run()
    {
        if (!TutorialService.IsNewCarClicked && HasCarChanged && CarService.IsLastUnlockedCar())
        {
            TutorialService.SetNewCarClicked(true);
        }

        base.Run();
    }

    protected override bool IsReady() => !TutorialService.IsNewCarClicked;
}
