/*
 * Each Run puts the car through either Hold, which drains energy, pays ticks and raises the revs,
 * or Rest, which refills energy and resets the earning delay. Both change the shared CarData, and
 * energy stays within 0 to 1 through TryChangeEnergy. Emptying the energy sets _isForceCooldown,
 * which forces Rest until a new press. Resume has to run first, as it fetches the collaborators
 * and starts the car with full energy and a full delay.
 */
namespace RedlineGarage;

/// <summary>While the car is held it revs, drains its energy and pays in ticks; otherwise it rests and refills.</summary>
[PlixAfterAll(0)]
public sealed class TapHoldSystem : IPlixResumeSystem, IPlixRunSystem
{
    private readonly IPlixSignalWrite<MsChangedEv> _msChangedEv = null!;
    private readonly IPlixSignalWrite<TapHoldIncomeEv> _tapHoldIncomeEv = null!;
    private readonly IPlixSignalWrite<CarEnergyChangedEv> _carEnergyChangedEv = null!;
    private readonly IPlixDataGet<CarData> _carData = null!;
    private readonly MoneyService _moneyService = null!;
    private readonly CarService _carService = null!;

    private readonly List<Graphic> _tempRaycastResults = [];
    private ConfigUx.ConfigUxRpm _configRpm = null!;
    private WorldCtx _world = null!;
    private VibrationAgent _vibration = null!;
    private UiCarInfoScreen _carInfoScreen = null!;
    private float _earnSecsLeft;
    private float _vibrationSecsLeft;

    // An overheated car rests until it is pressed anew, however long the old press lasts.
    private bool _isForceCooldown;

    public void Resume(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        _configRpm = ctx.Configs.Ux.Rpm;
        _world = ctx.World;
        _vibration = ctx.Vibration;
        _carInfoScreen = ctx.Ui.GetScreen<UiCarInfoScreen>();

        ref var data = ref _carData.GetAny();
        data.Energy = 1;
        data.EarnDelayTimeLeft = data.EarnTimeDelay;
        _isForceCooldown = false;
    }

    public void Run()
    {
        var stage = Stage.Current;
        // Cleared before the hold test, so that a new press can rev the car in the same frame.
        if (stage.Input.WasPointerPressed)
        {
            _isForceCooldown = false;
        }

        if (!_isForceCooldown && IsCarHeld(stage))
        {
            Hold(ref _carData.GetAny(), stage.Time.Delta);
        }
        else
        {
            Rest(ref _carData.GetAny(), stage.Time.Delta);
        }
    }

    /// <summary>
    /// Sliding the held pointer onto the UI counts as letting go, which leads to Rest and starts
    /// the earning delay over.
    /// </summary>
    private bool IsCarHeld(Stage stage) =>
        stage.Input.IsPointerHeld && _carInfoScreen.IsShown && _carService.IsCarUnlocked() && !IsPointerOverUi(stage);

    private bool IsPointerOverUi(Stage stage)
    {
        _tempRaycastResults.Clear();
        stage.Canvases.Raycast(stage.Input.PointerPosition, _tempRaycastResults);
        return _tempRaycastResults.Count > 0;
    }

    private void Hold(ref CarData data, float dt)
    {
        // Taken before the countdown, so the frame that uses up the delay does not pay yet. With a
        // delay of 0.5 and frames of 0.25, frames 1 and 2 use it up and frame 3 pays.
        var wasDelayOver = data.EarnDelayTimeLeft <= 0;
        data.EarnDelayTimeLeft = Math.Clamp(data.EarnDelayTimeLeft - dt, 0, data.EarnTimeDelay);
        var hasDrained = TryChangeEnergy(ref data, -data.EnergyTapDrainPerSec * dt);
        // The clamp yields exactly 0, so equality is enough. The frame that empties the car can
        // still pay, because hasDrained is true.
        _isForceCooldown = data.Energy == 0;
        if (hasDrained && wasDelayOver && IsTickDue(ref _earnSecsLeft, data.TickInterval, dt))
        {
            Pay(data.MsEarnPerTick);
        }

        // The first held frame after a rest starts the revs from 0, even if they had not fully
        // dropped.
        if (!data.IsRpmOn)
        {
            (data.IsRpmOn, data.CurrRpmRatio) = (true, 0);
        }

        data.CurrRpmRatio += dt / _configRpm.RiseTime;

        // Unlike the payment, this needs energy left after the drain, so the emptying frame does
        // not vibrate.
        var isEarning = data.Energy > 0 && data.EarnDelayTimeLeft <= 0;
        if (isEarning && IsTickDue(ref _vibrationSecsLeft, _configRpm.VibrationInterval, dt))
        {
            _vibration.HapticOrDefault();
        }
    }

    private void Rest(ref CarData data, float dt)
    {
        // With no time left on the timer, the next hold pays as soon as its delay is over instead
        // of waiting a full interval.
        _earnSecsLeft = 0;
        TryChangeEnergy(ref data, data.EnergyRestGainPerSec * dt);
        data.EarnDelayTimeLeft = data.EarnTimeDelay;
        data.IsRpmOn = false;
        data.CurrRpmRatio -= dt / _configRpm.DropTime;
    }

    private bool TryChangeEnergy(ref CarData data, float delta)
    {
        var energy = Math.Clamp(data.Energy + delta, 0, 1);
        // A full car at rest stops here, which spares the readers an event in each frame.
        if (energy == data.Energy)
        {
            return false;
        }

        // The event goes first because it needs the old energy as well as the new.
        _carEnergyChangedEv.Add().Set(data.Energy, energy);
        data.Energy = energy;
        return true;
    }

    private void Pay(float ms)
    {
        _moneyService.ChangeMs(ms, _msChangedEv);
        _tapHoldIncomeEv.Add().Set(ms);
        _world.PlayIncomeParticlesBurst();
    }

    /// <summary>
    /// Gives at most one tick per call and drops any overshoot: with 0.1 left and a step of 0.25,
    /// it returns true and the next wait is a full interval again.
    /// </summary>
    private static bool IsTickDue(ref float secsLeft, float interval, float dt)
    {
        secsLeft -= dt;
        if (secsLeft > 0)
        {
            return false;
        }

        secsLeft = interval;
        return true;
    }
}
