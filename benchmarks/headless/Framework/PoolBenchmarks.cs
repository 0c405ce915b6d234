/*
 * Compares three kinds of pool with a plain list that does the same adding, summing and clearing.
 * The constructor fetches a separate view for each way of using a pool from one shared context,
 * and each pool benchmark ends by ticking that context. The sums are returned so that the reading
 * can't be optimised away.
 */
using BenchmarkDotNet.Attributes;
using Plix.Pools;

namespace Benchmarks;

/// <summary>One frame of each pool kind, through its views: add 100 entries, read them, tick.</summary>
[MemoryDiagnoser]
public class PoolBenchmarks
{
    private const int ENTRIES = 100;

    private readonly List<CoinEarned> _list = [];
    private readonly PlixPoolsContext _pools = new();
    private readonly IPlixSignalWrite<CoinEarned> _signalsOut;
    private readonly IPlixSignalRead<CoinEarned> _signalsIn;
    private readonly IPlixNfSignalWrite<BonusDue> _nextFrameOut;
    private readonly IPlixNfSignalRead<BonusDue> _nextFrameIn;
    private readonly IPlixDataFull<Bonus> _data;

    public PoolBenchmarks()
    {
        _pools.Get(out _signalsOut);
        _pools.Get(out _signalsIn);
        _pools.Get(out _nextFrameOut);
        _pools.Get(out _nextFrameIn);
        _pools.Get(out _data);
    }

    [Benchmark(Baseline = true)]
    public int PlainList()
    {
        for (var i = 0; i < ENTRIES; i++)
        {
            _list.Add(new CoinEarned { Amount = i, CarId = 1 });
        }

        var sum = 0;
        foreach (var coin in _list)
        {
            sum += coin.Amount;
        }

        // Stands in for the pools' tick: it empties the list but keeps its capacity, so later
        // invocations need not grow it.
        _list.Clear();
        return sum;
    }

    [Benchmark]
    public int Signals()
    {
        for (var i = 0; i < ENTRIES; i++)
        {
            _signalsOut.Add().Set(i, 1);
        }

        var sum = 0;
        foreach (ref var coin in _signalsIn)
        {
            sum += coin.Amount;
        }

        _pools.OnNextFrame();
        return sum;
    }

    [Benchmark]
    public int NextFrameSignals()
    {
        for (var i = 0; i < ENTRIES; i++)
        {
            _nextFrameOut.AddNf().Amount = i;
        }

        var sum = 0;
        // The entries added above are not due until the tick, so this reads those of the previous
        // invocation; the first one finds none.
        foreach (ref var bonus in _nextFrameIn)
        {
            sum += bonus.Amount;
        }

        _pools.OnNextFrame();
        return sum;
    }

    /// <summary>A tick keeps data, so each entry is also read through its handle and removed.</summary>
    [Benchmark]
    public int Data()
    {
        for (var i = 0; i < ENTRIES; i++)
        {
            _data.Add().Amount = i;
        }

        var sum = 0;
        foreach (ref var _ in _data)
        {
            // GetPtr and Remove take no argument and act on the entry the loop stands on, so the
            // read has to come before the removal. Removing each entry leaves the pool empty for
            // the next invocation.
            sum += _data.Get(_data.GetPtr()).Amount;
            _data.Remove();
        }

        _pools.OnNextFrame();
        return sum;
    }
}
