/*
 * Stages the two cars for a race whose outcome is already in RaceService. Resume spawns them and
 * notes where they stand; Run waits for the service's clock to go, launches once, then shifts the
 * cars apart and plays gear changes until the finish. After that only the animations go on,
 * slowing to a stop, and Pause destroys the cars. The pace in _offsetLerpVal scales both the
 * animations and the offset.
 */
namespace RedlineGarage;

/// <summary>Puts both cars on the track and moves them apart by the player's lead. The scenery does the travelling.</summary>
public sealed class RaceCarsSystem : IPlixResumeSystem, IPlixRunSystem, IPlixPauseSystem
{
#pragma warning disable CS0414 // Declared only, to run after the countdown and the race clock.
    private readonly IPlixSignalRead<RaceStartedEv> _raceStartedEv = null!;
    private readonly IPlixSignalRead<RaceFinishedEv> _raceFinishedEv = null!;
#pragma warning restore CS0414
    private readonly RaceService _raceService = null!;
    private readonly CarService _carService = null!;

    private ConfigRaces _configRaces = null!;
    private ConfigUx.ConfigUxRpm _configRpm = null!;
    private WorldCtx _world = null!;
    private WorldCarRace _carPlayer = null!;
    private WorldCarRace _carBot = null!;
    private Vector2 _carPlayerInitPos;
    private Vector2 _carBotInitPos;
    /// <summary>
    /// Drawn once per Resume and held, so one factor scales the offset for the whole race.
    /// </summary>
    private float _randPoint;
    private float _offsetLerpVal;
    private bool _isStarted;
    private int _gearCached;

    public void Resume(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        _configRaces = ctx.Configs.Races;
        _configRpm = ctx.Configs.Ux.Rpm;
        _world = ctx.World;

        // The garage gives way only now: a frame earlier, when the race was asked for, the track was still empty.
        _world.SetGroupActive(WorldCtx.EGroup.Race);
        _carPlayer = _world.SpawnCarRace(_carService.CurrCarConfig.CarTemplate, isPlayer: true);
        _carBot = _world.SpawnCarRace(_raceService.CurrRaceConfig.CarBotTemplate, isPlayer: false);
        _carPlayer.SetAppliedTunings(_carService.GetAppliedTunings());
        _carBot.ResetSkinsAndColors();
        _carPlayer.SetMovingAnim(false);
        _carBot.SetMovingAnim(false);
        // Offsets are added to these starting points, not to the current position, so they do not
        // build up from frame to frame.
        _carPlayerInitPos = _carPlayer.Transform.Position;
        _carBotInitPos = _carBot.Transform.Position;

        _randPoint = Stage.Current.Random.Range(_configRaces.CarsOffsetRandValMin, _configRaces.CarsOffsetRandValMax);
        _offsetLerpVal = 0;
        _gearCached = CarGauge.FIRST_GEAR;
    }

    public void Run()
    {
        if (_raceService.IsGoing && !_isStarted)
        {
            Launch();
        }

        if (!_isStarted)
        {
            return;
        }

        _offsetLerpVal = _raceService.AdvancePace(_offsetLerpVal, Stage.Current.Time.Delta);
        _carPlayer.SetAnimsTimeScale(_offsetLerpVal);
        _carBot.SetAnimsTimeScale(_offsetLerpVal);
        // Once the clock stops, the cars keep their last offset while the pace falls to 0.
        if (_raceService.IsGoing)
        {
            UpdateGear();
            UpdatePositions();
        }
    }

    public void Pause()
    {
        _world.DestroyCarRace(_carPlayer);
        _world.DestroyCarRace(_carBot);
        _carPlayer = _carBot = null!;
        _isStarted = false;
    }

    private void Launch()
    {
        _isStarted = true;
        foreach (var car in (ReadOnlySpan<WorldCarRace>)[_carPlayer, _carBot])
        {
            car.SetMovingAnim(true);
            car.PlayStartAnim();
        }
    }

    private void UpdateGear()
    {
        // The cast drops the fraction, so a curve value of 2.9 is still gear 2, and the clutch
        // plays only when the whole number changes.
        var gear = (int)_configRpm.GearRiseCurve.Evaluate(_raceService.Progress);
        if (gear != _gearCached)
        {
            _carPlayer.PlayClutchAnim();
        }

        _gearCached = gear;
    }

    private void UpdatePositions()
    {
        var lead = _configRaces.LeadCurve.Evaluate(_raceService.Progress, _raceService.PlayerLeadCurveLerpVal);
        // With a multiplier of 2, a lead of 0.5, a random factor of 1 and full pace the offset is
        // 1: the player moves by +1 and the bot by -1, a gap of 2.
        var offset = new Vector2(_configRaces.CarsOffsetMult * lead * _randPoint * _offsetLerpVal, 0);
        _carPlayer.Transform.Position = _carPlayerInitPos + offset;
        _carBot.Transform.Position = _carBotInitPos - offset;
    }
}
