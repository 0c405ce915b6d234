/*
 * Runs Speaker on SDL's disk driver and on a driver name that does not exist, so neither test
 * needs sound hardware. The constructor loads a clip from beside the binaries into the source. A
 * test first picks its driver with UseDriver, then creates the speaker and calls Feed by hand.
 */
using static SDL.SDL3;

namespace RedlineGarage.Desktop.Tests;

public sealed class SpeakerTests : StageTest
{
    private readonly AudioSource _source;

    public SpeakerTests() => _source = new SceneObject("Sound").Add(new AudioSource
    {
        Clip = AudioClip.Load(Path.Combine(AppContext.BaseDirectory, "Content/sounds/gear-switch.wav")),
    });

    [Fact]
    public void The_device_is_opened_for_the_first_sound_and_gets_to_hear_it()
    {
        var recording = Folder["device.raw"];
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        using (var speaker = new Speaker(Stage.Audio, Stage.Log))
        {
            speaker.Feed();
            Assert.False(File.Exists(recording));

            _source.Play();
            // Each poll feeds the speaker before it checks the source, so the clip plays out
            // inside the condition.
            Assert.True(SpinWait.SpinUntil(() => { speaker.Feed(); return !_source.IsPlaying; }, TimeSpan.FromMinutes(1)));
        }

        Assert.Contains(File.ReadAllBytes(recording), value => value != 0);
    }

    [Fact]
    public void Without_a_device_the_game_is_silent_and_says_so_once()
    {
        UseDriver("none-such");
        using var speaker = new Speaker(Stage.Audio, Stage.Log);
        _source.Play();
        speaker.Feed();
        speaker.Feed();

        Assert.Equal(ELogKind.Warning, Assert.Single(Host.Log).Kind);
    }

    /// <summary>
    /// Override priority lets the name win over an SDL_AUDIO_DRIVER environment variable.
    /// </summary>
    private static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
}
