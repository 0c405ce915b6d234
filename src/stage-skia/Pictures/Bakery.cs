using System.Collections.Concurrent;

namespace Staging.Skia;

/// <summary>
/// Hands out the bake to draw a picture with. A frame waits only for a picture that has no bake at all; otherwise the
/// closest one stands in while a worker thread makes a better one. Belongs to the thread that draws.
/// </summary>
internal sealed class Bakery(long fullSizeBudget, bool waitsForBakes) : IDisposable
{
    private const int MAX_BAKES_PER_PICTURE = 8;

    /// <summary>The rest of the budget is kept for sizes that only drawing reveals.</summary>
    private const float PRELOAD_SHARE = 0.85f;

    private readonly Dictionary<Picture, Artwork> _artworks = [];
    private readonly ConcurrentQueue<(Artwork Artwork, Bake? Bake)> _finished = [];
    private readonly List<Task> _jobs = [];
    private readonly CancellationTokenSource _closing = new();
    private StageLog? _log;
    private int _frame;
    private long _bytes;
    private volatile float _scale;

    public long Bytes => Interlocked.Read(ref _bytes);
    public int BakeCount { get; private set; }

    // Bakes grow with the area they are drawn on, so the same pictures fit whatever the size of the window.
    private long Budget => (long)(fullSizeBudget * Math.Clamp((double)_scale * _scale, 0.25, 1));

    public void BeginFrame(StageLog log, float scale)
    {
        (_log, _scale) = (log, scale);
        _frame++;
        CollectFinished();
        TrimToBudget();
    }

    /// <summary>Null for a picture that cannot be parsed.</summary>
    public Bake? Get(Picture picture, Need need)
    {
        var artwork = ArtworkOf(picture);
        if (artwork.Bakes.Count == 0)
        {
            CollectFinished();
        }

        var bake = waitsForBakes ? artwork.Find(need.BestSize) : artwork.Closest(need);
        if (bake is null)
        {
            bake = Keep(artwork, Make(artwork, need.BestSize));
        }
        else if (!waitsForBakes && !need.IsCopyOf(bake))
        {
            Improve(artwork, need, bake);
        }

        bake?.LastUsedFrame = _frame;
        return bake;
    }

    public Task Preload(IEnumerable<Picture> pictures, float? scale)
    {
        _scale = scale ?? _scale;
        var queue = pictures.Distinct().Select(ArtworkOf).Where(artwork => artwork.Bakes.Count == 0).ToList();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3) };
        return Track(Parallel.ForEachAsync(queue, options, (artwork, _) =>
        {
            Prepare(artwork);
            return ValueTask.CompletedTask;
        }));
    }

    /// <summary>Completes when the workers have done what has been asked of them so far.</summary>
    public Task WhenIdle() => Task.WhenAll(_jobs);

    public void Dispose()
    {
        _closing.Cancel();
        WhenIdle().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        _log = null;
        CollectFinished();
        foreach (var artwork in _artworks.Values)
        {
            artwork.Dispose();
        }

        _artworks.Clear();
    }

    private static Bake? LeastUsed(Artwork artwork)
    {
        Bake? oldest = null;
        foreach (var bake in artwork.Bakes)
        {
            oldest = oldest is null || bake.LastUsedFrame < oldest.LastUsedFrame ? bake : oldest;
        }

        return oldest;
    }

    private Artwork ArtworkOf(Picture picture) =>
        _artworks.TryGetValue(picture, out var artwork) ? artwork : _artworks[picture] = new Artwork(picture);

    // Runs on a worker. Most pictures are shown at their own size, and for the rest this bake stands in at first.
    private void Prepare(Artwork artwork)
    {
        if (_closing.IsCancellationRequested)
        {
            return;
        }

        artwork.Parse();
        var size = new Need(artwork.Picture.Size * _scale, CanCopy: true).ExactSize;
        var isWorthBaking = _scale > 0 && Bytes + Bake.BytesOf(size) <= Budget * PRELOAD_SHARE;
        _finished.Enqueue((artwork, isWorthBaking ? Make(artwork, size) : null));
    }

    private void Improve(Artwork artwork, Need need, Bake standIn)
    {
        var hasSettled = need.CanCopy && artwork.HasSettledAt(need.ExactSize, _frame);
        if (artwork.IsBaking || !(hasSettled || need.Mismatch(standIn) > 0))
        {
            return;
        }

        // A picture in use at many sizes at once makes do with those it has, or they would push each other out for ever.
        var hasRoom = artwork.Bakes.Count < MAX_BAKES_PER_PICTURE
            || LeastUsed(artwork)?.LastUsedFrame <= _frame - Artwork.IDLE_FRAMES;
        var size = hasSettled ? need.ExactSize : need.LadderSize;
        if (hasRoom && artwork.Find(size) is null)
        {
            Order(artwork, size);
        }
    }

    private void Order(Artwork artwork, SKSizeI size)
    {
        artwork.IsBaking = true;
        Track(Task.Run(() => _finished.Enqueue((artwork, Make(artwork, size)))));
    }

    private Task Track(Task job)
    {
        _jobs.RemoveAll(static job => job.IsCompleted);
        _jobs.Add(job);
        return job;
    }

    private Bake? Make(Artwork artwork, SKSizeI size)
    {
        var bake = artwork.TryBake(size);
        Interlocked.Add(ref _bytes, bake?.Bytes ?? 0);
        return bake;
    }

    private void CollectFinished()
    {
        while (_finished.TryDequeue(out var result))
        {
            // A bake that a frame asked for must outlive the next trim; a preloaded one is the first to go.
            var wasOrdered = result.Artwork.IsBaking;
            result.Artwork.IsBaking = false;
            if (Keep(result.Artwork, result.Bake) is { } bake && wasOrdered)
            {
                bake.LastUsedFrame = _frame;
            }
        }
    }

    private Bake? Keep(Artwork artwork, Bake? bake)
    {
        if (bake is null)
        {
            ReportFault(artwork);
            return null;
        }

        if (artwork.Find(bake.Size) is { } twin)
        {
            Discard(artwork, bake);
            return twin;
        }

        if (artwork.Bakes.Count >= MAX_BAKES_PER_PICTURE)
        {
            Discard(artwork, LeastUsed(artwork)!);
        }

        artwork.Bakes.Add(bake);
        BakeCount++;
        return bake;
    }

    private void ReportFault(Artwork artwork)
    {
        if (artwork is { Fault: { } fault, IsFaultReported: false } && _log is not null)
        {
            artwork.IsFaultReported = true;
            _log.Error($"The picture {artwork.Picture.Name} cannot be drawn: {fault}");
        }
    }

    // What the last frame drew always stays, however large the window. Of those never drawn, the least urgent go first.
    private void TrimToBudget()
    {
        while (Bytes > Budget)
        {
            (Artwork Artwork, Bake Bake)? oldest = null;
            foreach (var artwork in _artworks.Values)
            {
                if (LeastUsed(artwork) is { } bake && bake.LastUsedFrame <= (oldest?.Bake.LastUsedFrame ?? _frame - 2))
                {
                    oldest = (artwork, bake);
                }
            }

            if (oldest is not { } victim)
            {
                return;
            }

            Discard(victim.Artwork, victim.Bake);
        }
    }

    private void Discard(Artwork artwork, Bake bake)
    {
        artwork.Bakes.Remove(bake);
        Interlocked.Add(ref _bytes, -bake.Bytes);
        bake.Dispose();
    }
}
