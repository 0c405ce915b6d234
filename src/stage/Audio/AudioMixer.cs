namespace Staging;

/// <summary>
/// Adds up what the audio sources are playing. Sounds advance only as a host pulls them through <see cref="Mix"/>, on the
/// main thread.
/// </summary>
public sealed class AudioMixer
{
    public const int SAMPLE_RATE = 48_000;

    /// <summary>One more pushes out the oldest, so nothing piles up under a host that never listens.</summary>
    public const int MAX_ONE_SHOTS = 16;

    private readonly List<Voice> _voices = [];

    internal AudioMixer() { }

    public bool IsIdle => _voices.Count == 0;

    /// <summary>Fills <paramref name="frames"/> with the next stretch of sound: left in X, right in Y, from -1 to 1.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        foreach (var voice in _voices)
        {
            voice.AddTo(frames);
        }

        _voices.RemoveAll(static voice => voice.IsOver);
        foreach (ref var frame in frames)
        {
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
        }
    }

    internal bool IsPlaying(AudioSource source) => _voices.Exists(voice => voice.Source == source);

    internal void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        if (!isOneShot)
        {
            _voices.RemoveAll(voice => voice.Source == source && !voice.IsOneShot);
        }
        else if (_voices.Count(voice => voice.IsOneShot) == MAX_ONE_SHOTS)
        {
            _voices.Remove(_voices.First(voice => voice.IsOneShot));
        }

        _voices.Add(new Voice(source, clip, volume, isOneShot));
    }

    internal void Stop(AudioSource source) => _voices.RemoveAll(voice => voice.Source == source);

    private sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        private double _position;

        public AudioSource Source => source;
        public bool IsOneShot => isOneShot;
        public bool IsOver => _position >= clip.FrameCount;

        public void AddTo(Span<Vector2> frames)
        {
            var gain = source.IsMuted ? 0 : source.Volume * volume;
            var isLooping = source.IsLooping && !isOneShot;
            var step = (double)clip.SampleRate / SAMPLE_RATE;
            for (var i = 0; i < frames.Length && !IsOver; i++)
            {
                var frame = (int)_position;
                var next = frame + 1 < clip.FrameCount ? frame + 1 : isLooping ? 0 : frame;
                frames[i] += gain * Vector2.Lerp(clip[frame], clip[next], (float)(_position - frame));
                _position = isLooping ? (_position + step) % clip.FrameCount : _position + step;
            }
        }
    }
}
