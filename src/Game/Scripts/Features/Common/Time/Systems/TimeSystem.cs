namespace RedlineGarage;

/// <summary>Counts play time in whole seconds, at most one a frame, and adds time away to the real-time counter.</summary>
public sealed class TimeSystem : IPlixResumeSystem, IPlixRunSystem
{
    private const float INTERVAL = 1;

    private readonly IPlixSignalRead<OfflinePassedSecsEv> _offlinePassedSecsEv = null!;
    private readonly TimeService _timeService = null!;

    private float _timerInGameFromInstall;

    public void Resume(IPlixSystemsInitData initData) => _timerInGameFromInstall = INTERVAL;

    public void Run()
    {
        _timerInGameFromInstall -= Stage.Current.Time.Delta;
        if (_timerInGameFromInstall <= 0)
        {
            _timerInGameFromInstall = INTERVAL;
            _timeService.AddInGameSecs(INTERVAL);
        }

        if (!_offlinePassedSecsEv.IsEmpty)
        {
            _timeService.AddOfflineSecs(_offlinePassedSecsEv.GetAny().Secs);
        }
    }
}
