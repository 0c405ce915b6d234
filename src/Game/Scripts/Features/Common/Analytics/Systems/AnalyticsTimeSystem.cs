/*
 * Compares whole minutes of play with the next one due. The manager is told of each minute
 * reached, but the log entry is thinned out after the first twenty.
 */
namespace RedlineGarage;

/// <summary>Reports play time: every minute at first, then every few.</summary>
public sealed class AnalyticsTimeSystem : IPlixInitSystem, IPlixRunSystem
{
    private const int FIRST_MINS = 20;
    private const int OTHER_MINS_INTERVAL = 5;

    private readonly TimeService _timeService = null!;

    private AnalyticsManager _manager = null!;
    private int _nextMinute;

    public void Init(IPlixSystemsInitData initData)
    {
        _manager = ((ICtxForSystems)initData).AnalyticsManager;
        // The minute already under way is not reported again: starting at 130 seconds gives 3,
        // which falls due at 180.
        _nextMinute = ToMinutes(_timeService.SecsInGameFromInstall) + 1;
    }

    public void Run()
    {
        var minute = ToMinutes(_timeService.SecsInGameFromInstall);
        if (minute != _nextMinute)
        {
            return;
        }

        _nextMinute++;
        _manager.SetTimePassed(minute);
        // Logs minutes 1 to 20, then 25, 30 and so on.
        if (minute <= FIRST_MINS || minute % OTHER_MINS_INTERVAL == 0)
        {
            _manager.LogTimePassed(minute, ToMinutes(_timeService.SecsInRealFromInstall));
        }
    }

    private static int ToMinutes(float secs) => (int)(secs / 60);
}
