namespace RedlineGarage.Desktop;

/// <summary>Plays the stage's mix on the default audio device, which is opened for the first sound and not before.</summary>
public sealed unsafe class Speaker(AudioMixer mixer, StageLog log) : IDisposable
{
    // Enough to bridge a few late frames, and too little to hear as a delay.
    private const int QUEUED_FRAMES = AudioMixer.SAMPLE_RATE / 16;

    private readonly Vector2[] _frames = new Vector2[QUEUED_FRAMES];
    private SDL_AudioStream* _stream;
    private bool _isUnavailable;

    /// <summary>Tops up the device's queue. Without a call in every frame, as in a pause, the sound simply runs out.</summary>
    public void Feed()
    {
        if (mixer.IsIdle || _isUnavailable || (_stream is null && !TryOpen()))
        {
            return;
        }

        var missing = Math.Clamp(QUEUED_FRAMES - SDL_GetAudioStreamQueued(_stream) / sizeof(Vector2), 0, QUEUED_FRAMES);
        mixer.Mix(_frames.AsSpan(0, missing));
        fixed (Vector2* frames = _frames)
        {
            SDL_PutAudioStreamData(_stream, (nint)frames, missing * sizeof(Vector2));
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private bool TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        _isUnavailable = _stream is null || !SDL_ResumeAudioStreamDevice(_stream);
        if (_isUnavailable)
        {
            log.Warning($"Playing without sound: {SDL_GetError()}");
        }

        return !_isUnavailable;
    }
}
