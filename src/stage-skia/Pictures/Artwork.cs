using Svg.Skia;

namespace Staging.Skia;

/// <summary>One picture's parsed drawing and its bakes. Worker threads may parse and bake, and touch nothing else.</summary>
internal sealed class Artwork(Picture picture) : IDisposable
{
    /// <summary>A bake that has not been drawn for so long may give way to another.</summary>
    public const int IDLE_FRAMES = 120;

    private const int SETTLE_FRAMES = 8;

    private readonly Lock _parsing = new();
    private readonly (SKSizeI Size, int FirstFrame, int LastFrame)[] _sightings = new (SKSizeI, int, int)[4];
    private SKPicture? _drawing;

    public Picture Picture => picture;
    public List<Bake> Bakes { get; } = [];

    /// <summary>Why the picture cannot be drawn, once parsing has been tried.</summary>
    public string? Fault { get; private set; }

    public bool IsFaultReported { get; set; }
    public bool IsBaking { get; set; }

    public SKPicture? Parse()
    {
        lock (_parsing)
        {
            try
            {
                return Fault is null ? _drawing ??= Record(picture.Svg) : null;
            }
            catch (Exception exception)
            {
                // The parser documents no exception types, and bad artwork must not end the game.
                Fault = exception.Message;
                return null;
            }
        }
    }

    public Bake? TryBake(SKSizeI size) => Parse() is { } drawing ? new Bake(drawing, size) : null;

    /// <summary>A bake that can be copied, or else the one that looks best when filtered.</summary>
    public Bake? Closest(Need need)
    {
        (Bake? Bake, float Mismatch) best = (null, float.PositiveInfinity);
        foreach (var bake in Bakes)
        {
            if (need.IsCopyOf(bake))
            {
                return bake;
            }

            if (need.Mismatch(bake) is var mismatch && mismatch < best.Mismatch)
            {
                best = (bake, mismatch);
            }
        }

        return best.Bake;
    }

    public Bake? Find(SKSizeI size)
    {
        foreach (var bake in Bakes)
        {
            if (bake.Size == size)
            {
                return bake;
            }
        }

        return null;
    }

    /// <summary>Notes that the picture is shown at a size, and tells whether it has stayed at that size for a while.</summary>
    public bool HasSettledAt(SKSizeI size, int frame)
    {
        var free = -1;
        for (var i = 0; i < _sightings.Length; i++)
        {
            ref var sighting = ref _sightings[i];
            if (sighting.Size.IsEmpty || sighting.LastFrame < frame - 1)
            {
                free = i;
            }
            else if (sighting.Size == size)
            {
                sighting.LastFrame = frame;
                return frame - sighting.FirstFrame >= SETTLE_FRAMES;
            }
        }

        if (free >= 0)
        {
            _sightings[free] = (size, frame, frame);
        }

        return false;
    }

    public void Dispose()
    {
        Bakes.ForEach(bake => bake.Dispose());
        _drawing?.Dispose();
    }

    // Recorded anew so that the parser's document, which is many times larger, can go.
    private static SKPicture Record(string text)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is not { CullRect: { Width: > 0, Height: > 0 } } parsed)
        {
            throw new FormatException("there is no drawing in it");
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
