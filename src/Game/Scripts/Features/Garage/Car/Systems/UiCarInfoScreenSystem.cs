/*
 * Pushes the car's lock state, energy, upgrades and race difficulty into UiCarInfoScreen, reading
 * them from CarService, MoneyService and CarData. Init fetches the screen, so it has to come
 * before Resume, which asks for the screen to be shown and paints everything once. Run then
 * repaints only what the frame's signals touch: energy from its own event, lock state and arrows
 * on a car change, upgrades and difficulty on a change of car, level or money.
 */
namespace RedlineGarage;

/// <summary>Keeps the garage's main screen in step with the car, its energy and the money.</summary>
[PlixAfterAll(0)]
public sealed class UiCarInfoScreenSystem : IPlixInitSystem, IPlixResumeSystem, IPlixRunSystem
{
    private readonly IPlixSignalRead<CarEnergyChangedEv> _carEnergyChangedEv = null!;
    private readonly IPlixSignalRead<CarChangedEv> _carChangedEv = null!;
    private readonly IPlixSignalRead<CarUpgradedEv> _carUpgradedEv = null!;
    private readonly IPlixSignalRead<MsChangedEv> _msChangedEv = null!;
    private readonly IPlixNfSignalWrite<ScreenShowCmd> _screenShowCmd = null!;
    private readonly IPlixDataGet<CarData> _carData = null!;
    private readonly MoneyService _moneyService = null!;
    private readonly CarService _carService = null!;

    private UiCarInfoScreen _screen = null!;

    public void Init(IPlixSystemsInitData initData) => _screen = ((ICtxForSystems)initData).Ui.GetScreen<UiCarInfoScreen>();

    public void Resume(IPlixSystemsInitData initData)
    {
        _screenShowCmd.AddNf().Set<UiCarInfoScreen>(canHideCurrentScreen: true);
        _screen.SetEnergy(_carData.GetAny().Energy);
        UpdateCarInfo();
        UpdateAllUpgradesInfo();
        UpdateRaceDifficulty();
    }

    public void Run()
    {
        foreach (var ev in _carEnergyChangedEv)
        {
            _screen.SetEnergy(ev.EnergyNew);
        }

        if (!_carChangedEv.IsEmpty)
        {
            UpdateCarInfo();
        }

        // Money counts here because each upgrade's availability hangs on it: at a price of 100,
        // going from 99 to 100 makes the upgrade available with no change of car or level.
        if (!_carChangedEv.IsEmpty || !_carUpgradedEv.IsEmpty || !_msChangedEv.IsEmpty)
        {
            UpdateAllUpgradesInfo();
            UpdateRaceDifficulty();
        }
    }

    private void UpdateCarInfo()
    {
        if (_carService.IsCarUnlocked())
        {
            _screen.SetCarUnlocked();
        }
        else
        {
            _screen.SetCarLocked(_carService.GetCarRaceUnlockIndex(), _carService.GetPrevCarIndex());
        }

        _screen.SetCarChangeButton(isNext: false, _carService.TryGetPrevCarIndex(out _));
        _screen.SetCarChangeButton(isNext: true, _carService.TryGetNextCarIndex(out _));
    }

    private void UpdateRaceDifficulty()
    {
        // UpdateCarInfo runs before this and has already shown the car as locked.
        if (!_carService.IsCarUnlocked())
        {
            return;
        }

        if (_carService.TryGetCurrRace(out _))
        {
            _screen.SetRaceDifficulty(_carService.GetCurrRaceDifficulty());
        }
        else
        {
            _screen.SetRacePassed();
        }
    }

    private void UpdateAllUpgradesInfo()
    {
        foreach (var type in UpgradeTypes.All)
        {
            SetUpgradeInfo(type);
        }
    }

    private void SetUpgradeInfo(EUpgradeType type)
    {
        // At the top level this returns false, so isAvailable is false without a look at the
        // money, and isMaxLvl tells the item why.
        var hasNextLvl = _carService.TryGetNextUpgradeCost(type, out var msCost);
        var isAvailable = hasNextLvl && _carService.IsCarUnlocked() && _moneyService.CanAfford(msCost);
        _screen.GetItem(type).SetInfo(_carService.GetUpgradeLvl(type), isMaxLvl: !hasNextLvl, Money.Floor(msCost), isAvailable);
    }
}
