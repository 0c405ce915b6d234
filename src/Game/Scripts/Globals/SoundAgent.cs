namespace RedlineGarage;

/// <summary>Plays the game's sounds, behind the player's setting. It starts switched off.</summary>
public sealed class SoundAgent(ConfigUx.ConfigUxSound config, AudioSource srcOneShot, AudioSource srcLooped)
{
    private readonly ConfigUx.ConfigUxSound _config = config;
    private readonly AudioSource _srcOneShot = srcOneShot;
    private readonly AudioSource _srcLooped = srcLooped;

    /// <summary>The sounds there are.</summary>
    public enum ESoundType
    {
        Engine,
        GearSwitch,
        Idle,
    }

    public bool IsOn { get; private set; }

    /// <summary>Switching off also silences what is playing.</summary>
    public void SetOn(bool isOn)
    {
        IsOn = isOn;
        _srcOneShot.IsMuted = _srcLooped.IsMuted = !isOn;
    }

    public void PlayOneShot(ESoundType type)
    {
        if (!IsOn)
        {
            return;
        }

        var sound = GetSoundByType(type);
        _srcOneShot.PlayOneShot(sound.Clips.Random(), sound.Volume);
    }

    /// <summary>Replaces the looped sound. Its volume is the one from <see cref="SetLoopedVolume"/>.</summary>
    public void PlayLooped(ESoundType type)
    {
        if (!IsOn)
        {
            return;
        }

        _srcLooped.Clip = GetSoundByType(type).Clips.Random();
        _srcLooped.IsLooping = true;
        _srcLooped.Play();
    }

    public void SetLoopedVolume(float volume) => _srcLooped.Volume = volume;

    public void StopLooped()
    {
        if (IsOn)
        {
            _srcLooped.Stop();
        }
    }

    private ConfigUx.ConfigSoundClip GetSoundByType(ESoundType type) =>
        _config.Clips.FirstOrDefault(sound => sound.Type == type)
        ?? throw new InvalidOperationException($"There is no sound clip for type {type}");
}
