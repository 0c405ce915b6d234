/*
 * Waits out a configured delay after the finish signal, then fills the win or lose screen and asks
 * for it to be shown. The signal only sets a due time, which Run compares with the current time on
 * each frame. What is shown is read from RaceRewardService and RaceService at that later moment,
 * so both must still hold the finished race's values.
 */
namespace RedlineGarage;

/// <summary>Brings up the result screen a moment after the finish.</summary>
[PlixAfterAll(0)]
public sealed class UiRaceWinLoseScreensSystem : IPlixResumeSystem, IPlixRunSystem
{
    private readonly IPlixSignalRead<RaceFinishedEv> _raceFinishedEv = null!;
    private readonly IPlixNfSignalWrite<ScreenShowCmd> _screenShowCmd = null!;
    private readonly RaceRewardService _rewardService = null!;
    private readonly RaceService _raceService = null!;

    private ConfigUx _configUx = null!;
    private UiRaceWinScreen _winScreen = null!;
    private UiRaceLoseScreen _loseScreen = null!;
    /// <summary>
    /// Null while no result is waiting; a comparison with null is false, so Run then shows nothing.
    /// </summary>
    private float? _screenShowTime;

    public void Resume(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        _configUx = ctx.Configs.Ux;
        _winScreen = ctx.Ui.GetScreen<UiRaceWinScreen>();
        _loseScreen = ctx.Ui.GetScreen<UiRaceLoseScreen>();
    }

    public void Run()
    {
        var now = Stage.Current.Time.Now;
        if (!_raceFinishedEv.IsEmpty)
        {
            _screenShowTime = now + _configUx.Race.WinLoseScreenShowDelay;
        }

        if (now >= _screenShowTime)
        {
            _screenShowTime = null;
            ShowResult();
        }
    }

    private void ShowResult()
    {
        var (msReward, playerTime, botTime) = (_rewardService.MsReward, _raceService.PlayerTime, _raceService.BotTime);
        if (!_rewardService.IsWin)
        {
            _loseScreen.Set(msReward, playerTime, botTime);
            _screenShowCmd.AddNf().Set<UiRaceLoseScreen>(canHideCurrentScreen: true);
            return;
        }

        // The car and its index may be left over from an earlier race when WithNewCar is false, so
        // they are passed on only here.
        if (_rewardService.WithNewCar)
        {
            _winScreen.Set(msReward, playerTime, botTime, _rewardService.NewCarIndex, _rewardService.NewCar);
        }
        else
        {
            _winScreen.Set(msReward, playerTime, botTime);
        }

        _screenShowCmd.AddNf().Set<UiRaceWinScreen>(canHideCurrentScreen: true);
    }
}
