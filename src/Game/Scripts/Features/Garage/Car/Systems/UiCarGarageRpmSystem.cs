/*
 * Reads CarData every run and draws it without changing it. When IsRpmOn differs from the cached
 * value, EnterState restarts the state clock and either clears the records for a new hold or notes
 * where the old one ended. Speed, needle, gear and revs then each come from a curve evaluated at
 * CurrRpmRatio, with separate curves for holding and for letting go. CarData must exist by then;
 * CarGarageSystem adds it in its Resume.
 */
namespace RedlineGarage;

/// <summary>Shows the revving: the gauge, the car's animations and the speed records of the current hold.</summary>
public sealed class UiCarGarageRpmSystem : IPlixResumeSystem, IPlixRunSystem
{
    private readonly IPlixDataGet<CarData> _carData = null!;

    private ConfigUx.ConfigUxRpm _configRpm = null!;
    private UiCarInfoScreen _screen = null!;
    private WorldStatsGarage _stats = null!;
    private WorldCtx _world = null!;
    private bool _isRpmOnCached;
    private float _currStateTime;
    private float _rpmLastRiseRatio;
    private int _gearCached;
    /// <summary>
    /// Null until the speed is reached in the current hold, which is what limits each time record
    /// to one write per hold.
    /// </summary>
    private float? _firstSpeedTime;
    private float? _secondSpeedTime;
    private int? _maxSpeed;

    public void Resume(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        _configRpm = ctx.Configs.Ux.Rpm;
        _screen = ctx.Ui.GetScreen<UiCarInfoScreen>();
        _world = ctx.World;
        _stats = _world.Stats;

        _screen.Rpm.ShowStandstill(rpm: 0);
        _gearCached = CarGauge.FIRST_GEAR;
    }

    public void Run()
    {
        ref readonly var data = ref _carData.GetAny();
        var hasStateChanged = data.IsRpmOn != _isRpmOnCached;
        if (hasStateChanged)
        {
            // Comes before the updates, which use the records, clock and release ratio that it
            // sets.
            EnterState(data);
        }

        UpdateSpeed(data);
        UpdatePointer(data);
        UpdateGear(data);
        UpdateRpm(data);

        // The clock moves after the updates and stands still in the run that enters a state. With
        // 0.02-second frames, the first three runs of a hold see 0, 0 and 0.02.
        if (!hasStateChanged)
        {
            _currStateTime += Stage.Current.Time.Delta;
        }
    }

    private void EnterState(in CarData data)
    {
        _isRpmOnCached = data.IsRpmOn;
        _currStateTime = 0;
        _world.GetCarGarage(data.Config).SetMovingAnim(data.IsRpmOn);
        if (data.IsRpmOn)
        {
            (_firstSpeedTime, _secondSpeedTime, _maxSpeed) = (null, null, null);
            _stats.ResetRecords();
        }
        else
        {
            _rpmLastRiseRatio = data.CurrRpmRatio;
        }
    }

    private void UpdateSpeed(in CarData data)
    {
        var curve = data.IsRpmOn ? _configRpm.SpeedRiseCurve : _configRpm.SpeedDropCurve;
        // SpeedAt clamps the curve's value to 0..1 and rounds down: 0.456 of a top speed of 200
        // shows 91.
        var speed = data.Config.SpeedAt(curve.Evaluate(data.CurrRpmRatio));
        _screen.Rpm.SetSpeed(speed);
        if (data.IsRpmOn)
        {
            UpdateRecords(speed);
        }
    }

    private void UpdateRecords(int speed)
    {
        if (_firstSpeedTime is null && speed >= _configRpm.FirstRecordSpeed)
        {
            _firstSpeedTime = _currStateTime;
            _stats.SetFirstSpeedTime(_currStateTime);
        }

        if (_secondSpeedTime is null && speed >= _configRpm.SecondRecordSpeed)
        {
            _secondSpeedTime = _currStateTime;
            _stats.SetSecondSpeedTime(_currStateTime);
        }

        // The null check lets in the first speed of a hold, even 0, since comparing with null
        // gives false.
        if (_maxSpeed is null || speed > _maxSpeed)
        {
            _maxSpeed = speed;
            _stats.SetMaxSpeed(speed);
        }
    }

    private void UpdatePointer(in CarData data)
    {
        var ratio = data.CurrRpmRatio;
        // For a hold that ended at ratio 0.8, a ratio of 0.2 puts the needle at a quarter of its
        // value at 0.8. At zero and below the bottom curve takes over.
        _screen.Rpm.SetPointer(data switch
        {
            { IsRpmOn: true } => _configRpm.PointerRiseCurve.Evaluate(ratio),

            // The needle falls evenly from where the hold left it, rather than back through every gear change.
            { CurrRpmRatio: > 0 } =>
                _configRpm.PointerRiseCurve.Evaluate(_rpmLastRiseRatio) * Math.Clamp(ratio / _rpmLastRiseRatio, 0, 1),
            _ => _configRpm.PointerBottomCurve.Evaluate(ratio),
        });
    }

    private void UpdateGear(in CarData data)
    {
        var curve = data.IsRpmOn ? _configRpm.GearRiseCurve : _configRpm.GearDropCurve;
        // The cast cuts off the fraction, so a curve value of 2.9 is still gear 2.
        var gear = (int)curve.Evaluate(data.CurrRpmRatio);
        _screen.Rpm.SetGear(gear);
        // Only a rise plays the clutch, so the gears dropping after a hold do not.
        if (gear > _gearCached)
        {
            _world.GetCarGarage(data.Config).PlayClutchAnim();
        }

        _gearCached = gear;
    }

    private void UpdateRpm(in CarData data)
    {
        // A ratio of exactly 0 at rest uses the drop curve here, while UpdatePointer already uses
        // its bottom curve.
        var curve = data switch
        {
            { IsRpmOn: true } => _configRpm.RpmRiseCurve,
            { CurrRpmRatio: >= 0 } => _configRpm.RpmDropCurve,
            _ => _configRpm.RpmBottomCurve,
        };
        // With a rev range of 1000 to 8000, a curve value of 0.5 shows 4500; values outside 0..1
        // are held at the ends of the range.
        _screen.Rpm.SetRpm((int)data.Config.RpmAt(curve.Evaluate(data.CurrRpmRatio)));
    }
}
