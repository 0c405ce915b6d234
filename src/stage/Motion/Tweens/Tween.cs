namespace Staging;

/// <summary>
/// A sequence of one or more steps played on scaled time. It does nothing until <see cref="Restart"/>, and can be
/// restarted any number of times until it is killed.
/// </summary>
public sealed class Tween(params Step[] steps)
{
    private readonly TweenRunner _runner = Stage.Current.Tweens;
    private int _index;
    private float _timeInStep;

    public float Duration { get; } = steps.Sum(step => step.Duration);

    /// <summary>Starts over at the end, for ever.</summary>
    public bool Loops { get; init; }

    public Action? CbComplete { get; init; }
    public Action? CbKill { get; init; }

    public bool IsPlaying { get; private set; }
    public bool IsKilled { get; private set; }

    /// <summary>Plays from the beginning. Where tweens move the same value, the one restarted last wins.</summary>
    public Tween Restart()
    {
        if (!IsKilled)
        {
            Pause();
            Rewind();
            (_timeInStep, IsPlaying) = (0, true);
            _runner.Add(this);
        }

        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Pause()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            _runner.Remove(this);
        }
    }

    /// <summary>Jumps to the end. Does nothing when it is there already.</summary>
    public void Complete(bool withCallback = true)
    {
        if (IsKilled || _index == steps.Length)
        {
            return;
        }

        while (_index < steps.Length)
        {
            steps[_index++].Apply(1);
        }

        Finish(withCallback);
    }

    /// <summary>Stops where it is, for good.</summary>
    public void Kill()
    {
        if (!IsKilled)
        {
            Pause();
            IsKilled = true;
            CbKill?.Invoke();
        }
    }

    internal void Advance(float seconds)
    {
        _timeInStep += seconds;
        while (_index < steps.Length && _timeInStep >= steps[_index].Duration)
        {
            _timeInStep -= steps[_index].Duration;
            steps[_index++].Apply(1);
            if (_index == steps.Length && Loops && Duration > 0)
            {
                Rewind();
            }
        }

        if (_index < steps.Length)
        {
            steps[_index].Apply(_timeInStep / steps[_index].Duration);
        }
        else
        {
            Finish(withCallback: true);
        }
    }

    // Last step first, so that a value moved by several steps ends up where the earliest found it.
    private void Rewind()
    {
        _index = 0;
        for (var i = steps.Length - 1; i >= 0; i--)
        {
            steps[i].Rewind();
        }
    }

    private void Finish(bool withCallback)
    {
        Pause();
        if (withCallback)
        {
            CbComplete?.Invoke();
        }
    }
}

/// <summary>The tweens that are playing.</summary>
internal sealed class TweenRunner(StageLog log)
{
    private readonly CallList<Tween> _playing = new();

    public void Add(Tween tween) => _playing.Add(tween);

    public void Remove(Tween tween) => _playing.Remove(tween);

    public void Advance(float seconds) => _playing.CallEach(log, seconds, static (tween, seconds) => tween.Advance(seconds));
}
