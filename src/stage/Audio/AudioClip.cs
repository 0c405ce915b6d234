/*
 * Parses a WAV file once, in the constructor, and keeps only its samples, channel count and rate.
 * FindChunk locates the format and data chunks in whatever order they come, and anything unusable
 * throws, so a constructed clip has at least one frame. Samples stay interleaved, and the indexer
 * pairs them into frames, reading a mono sample as both left and right.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Staging;

/// <summary>A sound held in memory, read from a mono or stereo 16-bit PCM WAV file.</summary>
public sealed class AudioClip
{
    private const int RIFF_HEADER_SIZE = 12;
    private const int CHUNK_HEADER_SIZE = 8;

    private readonly short[] _samples;
    private readonly int _channels;

    /// <exception cref="FormatException">The bytes are not such a file, or hold no sound.</exception>
    public AudioClip(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < RIFF_HEADER_SIZE || !wav.StartsWith("RIFF"u8) || !wav[8..].StartsWith("WAVE"u8))
        {
            throw new FormatException("expected a WAV file");
        }

        var format = FindChunk(wav, "fmt "u8);
        // Viewed as 16-bit fields: format 1, the channel count, five fields not checked here, then
        // 16 bits per sample. A match needs at least 16 bytes, so the rate can be read at byte 4
        // below.
        if (MemoryMarshal.Cast<byte, ushort>(format) is not [1, (1 or 2) and var channels, _, _, _, _, _, 16, ..])
        {
            throw new FormatException("expected 16-bit PCM samples in one or two channels");
        }

        Name = name;
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        _channels = channels;
        _samples = [.. MemoryMarshal.Cast<byte, short>(FindChunk(wav, "data"u8))];
        // Stereo data with a single sample also fails here, as 1 / 2 gives no whole frame.
        if (SampleRate <= 0 || FrameCount == 0)
        {
            throw new FormatException("expected a positive sample rate and at least one sample");
        }
    }

    public string Name { get; }
    public int SampleRate { get; }
    /// <summary>
    /// Rounds down, so five stereo samples make two frames and the last sample is never reached.
    /// </summary>
    public int FrameCount => _samples.Length / _channels;
    public float Seconds => (float)FrameCount / SampleRate;

    /// <summary>The left and right level of a frame, from -1 to 1.</summary>
    internal Vector2 this[int frame] =>
        new Vector2(_samples[frame * _channels], _samples[frame * _channels + _channels - 1]) / -short.MinValue;

    public static AudioClip Load(string path) => new(path, File.ReadAllBytes(path));

    public override string ToString() => Name;

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> id)
    {
        for (var start = RIFF_HEADER_SIZE; start <= wav.Length - CHUNK_HEADER_SIZE;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(wav[(start + id.Length)..]);
            var body = wav[(start + CHUNK_HEADER_SIZE)..];
            // A negative size would move the walk backwards, and one past the end means a
            // truncated file. Either ends the search, even in a chunk that was not asked for.
            if (size < 0 || size > body.Length)
            {
                break;
            }

            if (wav[start..].StartsWith(id))
            {
                return body[..size];
            }

            // Chunks are padded to an even length.
            start += CHUNK_HEADER_SIZE + size + size % 2;
        }

        throw new FormatException("the WAV file is cut short, or lacks its format or data chunk");
    }
}
