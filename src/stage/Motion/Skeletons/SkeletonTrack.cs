namespace Staging;

/// <summary>
/// Plays one animation at a time. On a change it measures the gap between the old pose and the new animation, and closes it
/// over the mix time. Unlike a cross-fade, that never jumps: not when a mix is interrupted, nor when a wheel is spinning.
/// </summary>
internal sealed class SkeletonTrack(SkeletonData data)
{
    private Pose _pose = new(data);
    private Pose _gap = new(data);
    private float _time;
    private float _mix;
    private float _mixLeft;

    public SkeletonAnimation? Animation { get; private set; }
    public bool Loops { get; private set; }

    public void Play(SkeletonAnimation animation, bool loops, float mix)
    {
        Evaluate();
        (_gap, _pose) = (_pose, _gap);
        _pose.Clear();
        animation.AddTo(_pose, 0, 1);
        _gap.Subtract(_pose);
        (Animation, Loops, _time, _mix, _mixLeft) = (animation, loops, 0, mix, mix);
    }

    public void Advance(float seconds)
    {
        _mixLeft = MathF.Max(_mixLeft - seconds, 0);
        if (Animation is null)
        {
            return;
        }

        _time += seconds;
        if (Loops)
        {
            _time %= Animation.Duration;
        }
        else if (_time >= Animation.Duration)
        {
            Animation = null;
        }
    }

    /// <summary>The result is good until the track is used again.</summary>
    public Pose Evaluate()
    {
        _pose.SetToFraction(_gap, _mixLeft > 0 ? _mixLeft / _mix : 0);
        if (Animation is not null)
        {
            var fadeOut = Loops ? 0 : MathF.Min(_mix, Animation.Duration);
            var timeLeft = Animation.Duration - _time;
            Animation.AddTo(_pose, _time, timeLeft < fadeOut ? timeLeft / fadeOut : 1);
        }

        return _pose;
    }
}
