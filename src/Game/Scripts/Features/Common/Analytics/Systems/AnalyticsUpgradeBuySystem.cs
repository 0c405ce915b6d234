/*
 * Sends paid upgrades and paid tunings to the same log call, skipping those given for free. An
 * upgrade is named by its type and carries its new level; a tuning is named by its id and carries
 * its place in the car's list.
 */
namespace RedlineGarage;

/// <summary>Reports the upgrades and tunings that were paid for.</summary>
public sealed class AnalyticsUpgradeBuySystem : IPlixInitSystem, IPlixRunSystem
{
    private readonly IPlixSignalRead<CarTuningAppliedEv> _carTuningAppliedEv = null!;
    private readonly IPlixSignalRead<CarUpgradedEv> _carUpgradedEv = null!;
    private readonly CarService _carService = null!;

    private AnalyticsManager _manager = null!;

    public void Init(IPlixSystemsInitData initData) => _manager = ((ICtxForSystems)initData).AnalyticsManager;

    public void Run()
    {
        foreach (var ev in _carUpgradedEv)
        {
            if (!ev.IsForFree)
            {
                _manager.LogUpgradeBought(ev.Type, _carService.CurrCarIndex, ev.NewLvl, ev.MsCost, ev.MsLeft);
            }
        }

        foreach (var ev in _carTuningAppliedEv)
        {
            if (ev.IsForFree)
            {
                continue;
            }

            // Throws if the tuning is not one of the current car's, so the event must be read
            // before the car changes.
            var index = _carService.CurrCarConfig.GetTuningIndex(ev.Config);
            _manager.LogUpgradeBought(ev.Config.Id, _carService.CurrCarIndex, index, ev.MsCost, ev.MsLeft);
        }
    }
}
