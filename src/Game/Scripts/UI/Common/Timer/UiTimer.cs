namespace RedlineGarage;

/// <summary>A clock text that either jumps to a new time or counts up to it in quick steps.</summary>
public sealed class UiTimer(Label text, UiTimer.ETimerMode timerMode = UiTimer.ETimerMode.Dynamic) : Component, IUpdatable
{
    private const float STEPS_MAX_COUNT = 30;
    private const float DELAY = 0.03f;

    private readonly ETimerMode _timerMode = timerMode;
    private readonly Label _text = text;
    private bool _useAnimatedTimers;
    private string? _prefix;
    private string? _postfix;
    private float _curr;
    private float _targ;
    private bool _isChanging;
    private float _step;
    private int _stepsLeft;
    private float _nextChangeTime;

    /// <summary>Which parts of the time are shown.</summary>
    public enum ETimerMode
    {
        /// <summary>Minutes and seconds, and hours once there are any.</summary>
        Dynamic,

        Full,
        HoursMins,
        MinsSecs,
    }

    public void Init(bool useAnimatedTimers, string? prefix = null, string? postfix = null)
    {
        (_useAnimatedTimers, _prefix, _postfix) = (useAnimatedTimers, prefix, postfix);
        IsEnabled = useAnimatedTimers;
    }

    /// <summary>Only increases are counted. A lower time given during a count-up is shown when that has ended.</summary>
    public void ChangeTo(float secs)
    {
        if (_useAnimatedTimers && secs > _targ)
        {
            StartCountUp(secs);
        }
        else if (_useAnimatedTimers && _isChanging)
        {
            _targ = secs;
        }
        else
        {
            Set(secs);
        }
    }

    /// <summary>Shows with the next change of the time.</summary>
    public void SetPrefix(string? prefix) => _prefix = prefix;

    void IUpdatable.Update()
    {
        var now = Stage.Time.Now;
        if (!_isChanging || _nextChangeTime > now)
        {
            return;
        }

        _nextChangeTime = now + DELAY;
        if (_stepsLeft > 0)
        {
            _stepsLeft--;
            _curr += _step;
        }
        else
        {
            _curr = _targ;
            _isChanging = false;
        }

        Print();
    }

    internal void Set(float secs)
    {
        _curr = _targ = secs;
        Print();
    }

    private void StartCountUp(float secs)
    {
        var distance = secs - _curr;
        _targ = secs;
        _isChanging = true;
        _stepsLeft = (int)MathF.Min(distance, STEPS_MAX_COUNT);
        _step = distance / Math.Max(_stepsLeft, 1);
    }

    private void Print() => _text.Text = _prefix + Format(_curr, _timerMode) + _postfix;

    private static string Format(float secs, ETimerMode mode) => mode switch
    {
        ETimerMode.Dynamic => secs >= StrHelper.SECS_IN_HOUR ? StrHelper.StrTimeHMS(secs) : StrHelper.StrTimeMS(secs),
        ETimerMode.Full => StrHelper.StrTimeHMS(secs),
        ETimerMode.HoursMins => StrHelper.StrTimeHM(secs),
        ETimerMode.MinsSecs => StrHelper.StrTimeMS(secs),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };
}
