namespace Staging;

/// <summary>Plays its clip, and any number of one-shots over it. It is silent while it is not running.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the clip starts over at its end. One-shots never do.</summary>
    public bool IsLooping { get; set; }

    /// <summary>From 0 to 1. Applies at once to everything this source is playing.</summary>
    public float Volume
    {
        get;
        set => field = Limit(value);
    } = 1;

    /// <summary>A muted sound goes on unheard.</summary>
    public bool IsMuted { get; set; }

    public bool IsPlaying => IsRunning && Stage.Audio.IsPlaying(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null)
        {
            Stage.Audio.Start(this, Clip, volume: 1, isOneShot: false);
        }
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
        {
            Stage.Audio.Start(this, clip, Limit(volume), isOneShot: true);
        }
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop() => Stage.Audio.Stop(this);

    protected override void OnDisabled() => Stop();

    private static float Limit(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;
}
