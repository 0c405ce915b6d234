/*
 * Adds each frame's time to the clock in RaceService while it is going, and on reaching MaxTime
 * settles the race once. The result comes from the lead drawn beforehand, not from the cars'
 * positions. Finish has the reward worked out, stops the clock, sends the event and only then
 * records the win or loss.
 */
namespace RedlineGarage;

/// <summary>Runs the race clock, and at its end records the result and works out the reward.</summary>
public sealed class RaceFinishSystem : IPlixResumeSystem, IPlixRunSystem
{
#pragma warning disable CS0414 // Declared only, to run after the countdown.
    private readonly IPlixSignalRead<RaceStartedEv> _raceStartedEv = null!;
#pragma warning restore CS0414
    private readonly IPlixSignalWrite<RaceFinishedEv> _raceFinishedEv = null!;
    private readonly RaceRewardService _rewardService = null!;
    private readonly RaceService _raceService = null!;
    private readonly CarService _carService = null!;
    private readonly MoneyService _moneyService = null!;

    public void Resume(IPlixSystemsInitData initData) => _raceService.CurrTime = 0;

    public void Run()
    {
        if (!_raceService.IsGoing)
        {
            return;
        }

        _raceService.CurrTime += Stage.Current.Time.Delta;
        if (_raceService.CurrTime >= _raceService.MaxTime)
        {
            Finish();
        }
    }

    private void Finish()
    {
        var race = _raceService.CurrRaceConfig;
        var isWin = _raceService.PlayerFinalLead > 0;
        var winMsMult = _carService.GetAppliedTuningsEffect(ETuningType.OfflineIncome);
        // This must come before MsReward is read below, which would otherwise still hold an
        // earlier reward.
        _rewardService.CalculateReward(_carService.CurrCarConfig, race, winMsMult, isWin);
        // Stopping the clock keeps Run from finishing the same race twice.
        _raceService.IsGoing = false;

        // The event describes the race just run, so it is filled before the ladder moves on.
        var msEarned = _rewardService.MsReward;
        // Adding as long and then saturating caps the sum at 2,147,483,647 instead of letting it
        // wrap below zero. The balance itself is not changed here.
        var msLeft = int.CreateSaturating((long)_moneyService.Ms + msEarned);
        var difficulty = _carService.GetCurrRaceDifficulty();
        _raceFinishedEv.Add().Set(race, difficulty, isWin, msEarned, msLeft, _carService.GetCurrRaceAttempt());

        if (isWin)
        {
            _carService.WinCurrRace();
        }
        else
        {
            _carService.LoseCurrRace();
        }
    }
}
