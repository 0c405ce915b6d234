/*
 * Checks SoundAgent by ear: each test drives the agent, mixes real audio through Stage.Audio and
 * judges the level of the last sample or whether the mixer is idle. The constructor gives the
 * agent two sources on one scene object and clips that hold half of full level, so an expected
 * level is 0.5 times the volume in force.
 */
using static RedlineGarage.SoundAgent;

namespace RedlineGarage.Tests;

public sealed class SoundAgentTests : StageTest
{
    private readonly SoundAgent _agent;

    public SoundAgentTests()
    {
        var config = new ConfigUx.ConfigUxSound
        {
            MinEngineVolume = 0,
            MaxEngineVolume = 1,
            Clips = [Sound(ESoundType.Engine, 0.1f), Sound(ESoundType.GearSwitch, 0.5f), Sound(ESoundType.GearSwitch, 1)],
        };
        var speaker = new SceneObject("Speaker");
        _agent = new SoundAgent(config, speaker.Add(new AudioSource()), speaker.Add(new AudioSource()));
    }

    [Fact]
    public void A_one_shot_plays_only_when_sound_is_on_at_the_volume_of_its_first_entry()
    {
        // The agent starts switched off, so this request must be dropped rather than kept for
        // later.
        _agent.PlayOneShot(ESoundType.GearSwitch);
        Assert.True(Stage.Audio.IsIdle);

        _agent.SetOn(true);
        _agent.PlayOneShot(ESoundType.GearSwitch);
        // 0.5 from the clip times 0.5 from the first GearSwitch entry is 0.25. The second entry,
        // at volume 1, would give 0.5.
        Assert.Equal(0.25, Listen(), tolerance: 0.01);
    }

    [Fact]
    public void The_loop_outlasts_its_clip_at_its_own_volume_and_falls_silent_with_the_setting()
    {
        _agent.SetLoopedVolume(0.8f);
        _agent.SetOn(true);
        _agent.PlayLooped(ESoundType.Engine);
        // 0.5 times the looped volume of 0.8 is 0.4, so the Engine entry's own 0.1 plays no part.
        // Listening for 1.5 s runs past the end of the one-second clip, which only a loop
        // survives.
        Assert.Equal(0.4, Listen(seconds: 1.5f), tolerance: 0.01);

        _agent.SetOn(false);
        Assert.Equal(0, Listen());

        _agent.SetOn(true);
        _agent.StopLooped();
        Assert.True(Stage.Audio.IsIdle);
    }

    [Fact]
    public void A_sound_without_an_entry_is_named()
    {
        _agent.SetOn(true);

        var failure = Assert.Throws<InvalidOperationException>(() => _agent.PlayLooped(ESoundType.Idle));

        Assert.Equal("There is no sound clip for type Idle", failure.Message);
    }

    /// <summary>The level heard after so long.</summary>
    private float Listen(float seconds = 0.1f)
    {
        var frames = new Vector2[(int)(seconds * AudioMixer.SAMPLE_RATE)];
        Stage.Audio.Mix(frames);
        return frames[^1].X;
    }

    // One second at a steady half of full level: four mono samples at 4 Hz.
    private static ConfigUx.ConfigSoundClip Sound(ESoundType type, float volume)
    {
        byte[] format = [.. "fmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 4, 0, 0, 0, 8, 0, 0, 0, 2, 0, 16, 0];
        byte[] samples = [.. "data"u8, 8, 0, 0, 0, 0, 64, 0, 64, 0, 64, 0, 64];
        var clip = new AudioClip("hum", [.. "RIFF"u8, 44, 0, 0, 0, .. "WAVE"u8, .. format, .. samples]);
        return new() { Type = type, Clips = [clip], Volume = volume };
    }
}
