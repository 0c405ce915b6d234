namespace Staging;

/// <summary>Plays one clip on scaled time. Being disabled or deactivated stops it.</summary>
public sealed class ClipPlayer(Clip clip) : Component, IAnimated
{
    private bool _isPlaying;

    public Clip Clip { get; } = clip;

    /// <summary>0 at the first frame and 1 at the last. A new value shows with the next frame or <see cref="Sample"/>.</summary>
    public float NormalizedTime { get; set => field = Math.Clamp(value, 0, 1); }

    public bool IsPlaying(string clipName) => _isPlaying && IsRunning && clipName == Clip.Name;

    /// <summary>
    /// Poses the first frame at once, and plays from there as soon as the player is running. A clip that is playing already
    /// carries on.
    /// </summary>
    public void Play()
    {
        if (!_isPlaying)
        {
            _isPlaying = true;
            NormalizedTime = 0;
            Sample();
        }
    }

    /// <summary>Leaves the scene posed as it is.</summary>
    public void Stop() => _isPlaying = false;

    /// <summary>Poses the scene at <see cref="NormalizedTime"/>, playing or not.</summary>
    public void Sample() => Clip.Channels.Apply(NormalizedTime * Clip.Duration);

    void IAnimated.Animate(float seconds)
    {
        if (!_isPlaying)
        {
            return;
        }

        var time = NormalizedTime + seconds / Clip.Duration;
        NormalizedTime = Clip.Loops ? time % 1 : time;
        _isPlaying = Clip.Loops || time < 1;
        Sample();
    }

    protected override void OnDisabled() => Stop();
}
