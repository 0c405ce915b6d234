/*
 * Checks which WAV files a clip accepts and what the mixer makes of playing sources, down to exact
 * sample values. Wav builds a file in memory from levels, and Listen mixes the next frames and
 * returns their left side. Mixing moves the sources on, so consecutive Listen calls in a test hear
 * consecutive stretches of sound.
 */
using System.Runtime.InteropServices;

namespace Staging.Tests;

public sealed class AudioTests : StageTest
{
    private readonly AudioSource _source;

    public AudioTests() => _source = new SceneObject("Speaker").Add(new AudioSource());

    /// <summary>
    /// In turn: no bytes, another format, 8 bits, a rate of zero, three channels, no samples, and a
    /// data chunk that declares four bytes but holds three.
    /// </summary>
    public static TheoryData<byte[]> BadFiles =>
    [
        [],
        "OggS and then something else"u8.ToArray(),
        Wav([0.5f], bits: 8),
        Wav([0.5f], rate: 0),
        Wav([0.5f, 0.5f, 0.5f], channels: 3),
        Wav([]),
        Wav([0.5f, 0.5f])[..^1],
    ];

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Anything_but_whole_16_bit_pcm_is_refused(byte[] file) =>
        Assert.Throws<FormatException>(() => new AudioClip("bad", file));

    [Fact]
    public void A_loop_is_resampled_across_its_seam_until_it_is_stopped()
    {
        _source.Clip = new AudioClip("loop", Wav([0, 0.5f], rate: AudioMixer.SAMPLE_RATE / 2));
        _source.IsLooping = true;
        _source.Play();
        // A second Play must not add a second voice, which would double the levels below.
        _source.Play();
        // At half the mixer's rate every other frame falls midway between two samples. The fourth
        // is midway between the last sample, 0.5, and the first, 0, which gives 0.25 at the seam.
        Assert.Equal([0, 0.25f, 0.5f, 0.25f, 0, 0.25f], Listen(6));

        _source.Stop();
        Assert.Equal([0, 0], Listen(2));
    }

    [Fact]
    public void One_shots_add_up_at_their_volumes_and_go_on_while_muted()
    {
        var clip = new AudioClip("shot", Wav([0.5f, 0.25f, -0.5f]));
        _source.IsLooping = true;
        _source.Volume = 0.5f;
        _source.PlayOneShot(clip);
        _source.PlayOneShot(clip, 0.5f);
        // The two shots give 0.5 * 0.5 + 0.5 * 0.5 * 0.5 = 0.375. IsLooping does not apply to
        // them, so they end after three frames.
        Assert.Equal([0.375f], Listen(1));

        _source.IsMuted = true;
        Assert.Equal([0], Listen(1));

        _source.IsMuted = false;
        // The 0.25 sample went by while muted, so the third one, -0.5, is heard next at the summed
        // volume of 0.75.
        Assert.Equal([-0.375f, 0], Listen(2));
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Stereo_keeps_its_sides_and_a_destroyed_source_falls_silent()
    {
        _source.PlayOneShot(new AudioClip("wide", Wav([0.5f, -0.25f, 0.5f, 0.5f], channels: 2)));
        var frames = new Vector2[1];
        Stage.Audio.Mix(frames);
        Assert.Equal(new Vector2(0.5f, -0.25f), frames[0]);

        // One frame of the clip is still unplayed here, so idleness comes from destroying the
        // owner and not from reaching the end.
        _source.Owner.Destroy();
        Assert.True(Stage.Audio.IsIdle);
    }

    [Fact]
    public void Unheard_one_shots_do_not_pile_up()
    {
        var clip = new AudioClip("tick", Wav([1 / 64f, 0.5f]));
        for (var i = 0; i < 100; i++)
        {
            _source.PlayOneShot(clip);
        }

        // At 1/64 each, the first frame counts the voices that were kept. The second would add up
        // to far more than 1 and is clamped.
        Assert.Equal([AudioMixer.MAX_ONE_SHOTS / 64f, 1], Listen(2));
    }

    private float[] Listen(int count)
    {
        var frames = new Vector2[count];
        Stage.Audio.Mix(frames);
        return [.. frames.Select(frame => frame.X)];
    }

    /// <summary>
    /// Levels must be at least -1 and below 1, since 1 would become 32768, one more than a short
    /// can hold.
    /// </summary>
    private static byte[] Wav(float[] levels, int rate = AudioMixer.SAMPLE_RATE, short channels = 1, short bits = 16)
    {
        short[] format = [1, channels, (short)rate, (short)(rate >> 16), 0, 0, 0, bits];
        short[] samples = [.. levels.Select(level => (short)(level * 32768))];
        return
        [
            .. "RIFF\0\0\0\0WAVEnote\u0001\0\0\0x\0"u8,
            .. "fmt \u0010\0\0\0"u8, .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ];
    }
}
