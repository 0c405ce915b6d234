namespace RedlineGarage;

/// <summary>Points at the race button when the race is a sure win.</summary>
public sealed class TutorialRaceSystem() : TutorialHintSystem<UiCarInfoScreen>(ETutorialGroup.Race, ETutorialId.Race)
{
    protected override float Delay => Delays.RaceTapDelay;

    protected override bool IsReady() =>
        CarService.TryGetCurrRace(out _) && CarService.GetCurrRaceDifficulty() == ERaceDifficulty.Easy;
}
