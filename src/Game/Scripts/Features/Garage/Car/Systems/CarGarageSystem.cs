/*
 * Resume leaves a single CarData in place, turns on the garage group and sets up the current car,
 * so that Run can count on the data being there. Run handles car changes before a race start, so a
 * start in the same run is for the car just switched to. SetCar refreshes both the data and the
 * world after each switch.
 */
namespace RedlineGarage;

/// <summary>Puts the current car in the garage, switches cars and starts races.</summary>
public sealed class CarGarageSystem : IPlixResumeSystem, IPlixRunSystem
{
    private readonly IPlixSignalRead<CarChangeCmd> _carChangeCmd = null!;
    private readonly IPlixSignalRead<RaceStartCmd> _raceStartCmd = null!;
    private readonly IPlixSignalWrite<CarChangedEv> _carChangedEv = null!;
    private readonly IPlixDataFull<CarData> _carData = null!;
    private readonly CarService _carService = null!;
    private readonly RaceService _raceService = null!;

    private ICtxForSystems _ctx = null!;
    private WorldCtx _world = null!;

    public void Resume(IPlixSystemsInitData initData)
    {
        _ctx = (ICtxForSystems)initData;
        _world = _ctx.World;

        // Clears what an earlier visit left. The new entry must exist before SetCar, which takes a
        // reference to it.
        _carData.RemoveAll();
        _carData.Add();
        _world.SetGroupActive(WorldCtx.EGroup.Garage);
        SetCar();
    }

    public void Run()
    {
        foreach (var cmd in _carChangeCmd)
        {
            // At either end of the ladder the request is dropped and no event is sent.
            if (!_carService.TryChangeCar(cmd.IsNext))
            {
                continue;
            }

            SetCar();
            _carChangedEv.Add();
        }

        // The request has no effect for a locked car or one that has won all its races.
        if (!_raceStartCmd.IsEmpty && _carService.IsCarUnlocked() && _carService.TryGetCurrRace(out var race))
        {
            StartRace(race);
        }
    }

    private void SetCar()
    {
        var car = _carService.CurrCarConfig;
        // Energy and hold state are not touched, so energy spent on one car carries over to the
        // next.
        CarHelper.SetCarData(ref _carData.GetAny(), _carService);
        _world.SetCarGarageActive(car);

        // The next car to be won is on show; those beyond it stay under cover.
        _world.SetCarGarageVisible(car, _carService.IsCarUnlocked() || _carService.IsPrevCarUnlocked());
    }

    private void StartRace(ConfigRace race)
    {
        _ctx.CbRequestFeaturesGroupSwitch(EFeaturesGroup.Race);
        // The ratio throws when there is no current race, so Run's TryGetCurrRace check has to
        // come first.
        _raceService.SetRace(race, _carService.CurrCarConfig, _carService.GetCurrRacePointsRatio());
    }
}
