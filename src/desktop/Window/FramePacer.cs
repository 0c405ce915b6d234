namespace RedlineGarage.Desktop;

/// <summary>Keeps frames on an even beat, whatever the monitor's is. Times are read off any steady clock.</summary>
public sealed class FramePacer
{
    /// <summary>After a stall the game loses time rather than leaps.</summary>
    public const float MAX_FRAME_SECONDS = 0.25f;

    private TimeSpan _lastStart;
    private TimeSpan _nextDue;

    /// <summary>Forgets the time since the last frame, so that a pause does not count as play.</summary>
    public void Restart(TimeSpan now) => _lastStart = _nextDue = now;

    /// <summary>Returns the seconds that the frame starting now stands for.</summary>
    public float BeginFrame(TimeSpan now)
    {
        var seconds = (float)(now - _lastStart).TotalSeconds;
        _lastStart = now;
        return MathF.Min(seconds, MAX_FRAME_SECONDS);
    }

    /// <summary>How long to sleep. Oversleeping is made up for in the next frame; a late frame starts a new beat.</summary>
    public TimeSpan EndFrame(TimeSpan now, int framesPerSecond)
    {
        _nextDue += TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        if (_nextDue < now)
        {
            _nextDue = now;
        }

        return _nextDue - now;
    }
}
