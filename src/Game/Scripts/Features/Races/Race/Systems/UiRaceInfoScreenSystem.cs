/*
 * Shows on the race screen what the countdown and the race clock are doing. Resume asks for the
 * screen and sets the bar and gauge to standstill; Run turns countdown signals into the number on
 * screen, hides it at the start signal and then redraws from the clock's progress. The gauge
 * follows configured curves over that progress, not the cars' movement.
 */
namespace RedlineGarage;

/// <summary>Drives the race screen: the countdown, the progress bar and the gauge.</summary>
[PlixAfterAll(0)]
public sealed class UiRaceInfoScreenSystem : IPlixResumeSystem, IPlixRunSystem
{
    private readonly IPlixSignalRead<RaceCountdownEv> _raceCountdownEv = null!;
    private readonly IPlixSignalRead<RaceStartedEv> _raceStartedEv = null!;
    private readonly IPlixNfSignalWrite<ScreenShowCmd> _screenShowCmd = null!;
    private readonly RaceService _raceService = null!;
    private readonly CarService _carService = null!;

    private ConfigUx.ConfigUxRpm _configRpm = null!;
    private UiRaceInfoScreen _screen = null!;

    public void Resume(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        _configRpm = ctx.Configs.Ux.Rpm;
        _screen = ctx.Ui.GetScreen<UiRaceInfoScreen>();

        _screenShowCmd.AddNf().Set<UiRaceInfoScreen>(canHideCurrentScreen: true);
        _screen.SetRaceProgress(0);
        _screen.Rpm.ShowStandstill(_carService.CurrCarConfig.RpmMin);
    }

    public void Run()
    {
        foreach (var ev in _raceCountdownEv)
        {
            _screen.SetCountdown(ev.SecsLeft);
            _screen.SetCountdownActive(true);
        }

        if (!_raceStartedEv.IsEmpty)
        {
            _screen.SetCountdownActive(false);
            _screen.PlayRaceStartAnim();
        }

        // After the finish nothing is redrawn, so the gauge and bar keep their last values.
        if (_raceService.IsGoing)
        {
            ShowProgress(_raceService.Progress);
        }
    }

    private void ShowProgress(float progress)
    {
        var car = _carService.CurrCarConfig;
        _screen.SetRaceProgress(progress);
        _screen.Rpm.SetPointer(_configRpm.PointerRiseCurve.Evaluate(progress));
        _screen.Rpm.SetSpeed(car.SpeedAt(_configRpm.SpeedRiseCurve.Evaluate(progress)));
        // Gears are cut to a whole number, as RaceCarsSystem does for the clutch, so both change
        // at the same curve value; the revs below are rounded instead.
        _screen.Rpm.SetGear((int)_configRpm.GearRiseCurve.Evaluate(progress));
        _screen.Rpm.SetRpm((int)MathF.Round(car.RpmAt(_configRpm.RpmRiseCurve.Evaluate(progress))));
    }
}
