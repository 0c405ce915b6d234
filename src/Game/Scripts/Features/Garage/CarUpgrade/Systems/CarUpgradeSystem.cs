/*
 * Turns each CarUpgradeCmd that passes the checks in Run into one more level, a refreshed CarData,
 * a charge unless it is free, and a CarUpgradedEv. Commands are checked one at a time against what
 * the last one left: with 100 in hand and levels at 60 and 70, two requests in a frame sell only
 * the first.
 */
namespace RedlineGarage;

/// <summary>Sells the shown car's upgrade levels. A request that cannot be met is dropped without a trace.</summary>
public sealed class CarUpgradeSystem : IPlixResumeSystem, IPlixRunSystem
{
    private readonly IPlixSignalRead<CarUpgradeCmd> _carUpgradeCmd = null!;
    private readonly IPlixSignalWrite<MsChangedEv> _msChangedEv = null!;
    private readonly IPlixSignalWrite<CarUpgradedEv> _carUpgradedEv = null!;
    private readonly IPlixDataGet<CarData> _carData = null!;
    private readonly MoneyService _moneyService = null!;
    private readonly CarService _carService = null!;

    private VibrationAgent _vibration = null!;

    public void Resume(IPlixSystemsInitData initData) => _vibration = ((ICtxForSystems)initData).Vibration;

    public void Run()
    {
        foreach (var cmd in _carUpgradeCmd)
        {
            // Being free waives the price alone; the car must still be unlocked and the track must
            // have a next level.
            if (_carService.IsCarUnlocked()
                && _carService.TryGetNextUpgradeCost(cmd.Type, out var msCost)
                && (cmd.IsForFree || _moneyService.CanAfford(msCost)))
            {
                Upgrade(cmd, msCost);
            }
        }
    }

    private void Upgrade(CarUpgradeCmd cmd, float msCost)
    {
        // Read before the level is added, as the event reports both. The cost comes in as a
        // parameter for the same reason: asked for now, it would still be this level's, but after
        // the next line it would not.
        var oldLvl = _carService.GetUpgradeLvl(cmd.Type);
        _carService.AddUpgradeLvl(cmd.Type, out var newLvl);
        CarHelper.SetCarData(ref _carData.GetAny(), _carService);
        if (!cmd.IsForFree)
        {
            _moneyService.ChangeMs(-msCost, _msChangedEv);
        }

        _carUpgradedEv.Add().Set(cmd.Type, cmd.IsForFree, Money.Floor(msCost), _moneyService.Ms, oldLvl, newLvl);
        _vibration.HapticOrDefault();
    }
}
