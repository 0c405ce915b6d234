/*
 * Passes each finished race to the analytics manager, with the car and the race given as positions
 * in their config lists.
 */
namespace RedlineGarage;

/// <summary>Reports every finished race.</summary>
public sealed class AnalyticsRaceResultSystem : IPlixInitSystem, IPlixRunSystem
{
    private readonly IPlixSignalRead<RaceFinishedEv> _raceFinishedEv = null!;
    private readonly CarService _carService = null!;

    private AnalyticsManager _manager = null!;

    public void Init(IPlixSystemsInitData initData) => _manager = ((ICtxForSystems)initData).AnalyticsManager;

    public void Run()
    {
        foreach (var ev in _raceFinishedEv)
        {
            // Searches the current car's races and throws if the race is not among them, so the
            // car must not change before this runs.
            var raceId = _carService.CurrCarConfig.GetRaceIndex(ev.Config);
            _manager.LogRaceResult(ev.IsWin, _carService.CurrCarIndex, raceId, ev.Attempt, ev.Difficulty, ev.MsEarned, ev.MsLeft);
        }
    }
}
