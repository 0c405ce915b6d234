namespace RedlineGarage;

/// <summary>Counts down to the start, then sets the race clock going.</summary>
public sealed class RaceStartCountdownSystem : IPlixResumeSystem, IPlixRunSystem
{
    private const float SEC_INTERVAL = 1;

    private readonly IPlixSignalWrite<RaceCountdownEv> _raceCountdownEv = null!;
    private readonly IPlixSignalWrite<RaceStartedEv> _raceStartedEv = null!;
    private readonly RaceService _raceService = null!;

    private float _timeLeft;
    private float _nextTickTime;
    private bool _isStarted;

    public void Resume(IPlixSystemsInitData initData)
    {
        _isStarted = false;

        // The first tick comes at once and takes the extra second off again.
        _timeLeft = ((ICtxForSystems)initData).Configs.Races.RaceStartDelay + SEC_INTERVAL;
    }

    public void Run()
    {
        var now = Stage.Current.Time.Now;
        if (_isStarted || now < _nextTickTime)
        {
            return;
        }

        _timeLeft -= SEC_INTERVAL;
        _nextTickTime = now + SEC_INTERVAL;
        if (_timeLeft > 0)
        {
            _raceCountdownEv.Add().Set((int)_timeLeft);
            return;
        }

        _raceStartedEv.Add();
        _raceService.IsGoing = true;
        _isStarted = true;
    }
}
