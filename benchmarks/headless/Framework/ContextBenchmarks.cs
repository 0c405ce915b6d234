/*
 * Measures one Run of a framework context holding a single feature with two systems. One system
 * writes ten coin signals; the other turns the coins it reads into next-frame signals, and the
 * next-frame signals now due into data entries. The constructor initialises the context and asks
 * for the feature group, so the benchmark only has to run it.
 */
using BenchmarkDotNet.Attributes;
using Plix;
using Plix.Pools;

namespace Benchmarks;

/// <summary>A whole framework frame of injected systems that pass entries through all three pool kinds.</summary>
[MemoryDiagnoser]
public class ContextBenchmarks : IPlixServicesInitData, IPlixSystemsInitData
{
    private readonly Context _context = new();

    public ContextBenchmarks()
    {
        _context.Init(this, this);
        // The number must be a key of FeaturesGroups below, and the request has to come before the
        // first Run for the systems to take part in it.
        _context.RequestFeaturesGroupSwitchOnNextRun(0);
    }

    [Benchmark]
    public void Run() => _context.Run();

    private sealed class Context : PlixContextBase
    {
        public override IReadOnlyDictionary<int, IReadOnlyList<PlixFeatureBase>> FeaturesGroups { get; } =
            new Dictionary<int, IReadOnlyList<PlixFeatureBase>> { [0] = [new FeatureIncome()] };
    }

    private sealed class FeatureIncome : PlixFeatureBase
    {
        public override IPlixSystem[] Systems => [new BonusSystem(), new EarnSystem()];
    }

    private sealed class EarnSystem : IPlixRunSystem
    {
        /// <summary>
        /// Nothing here assigns the pool views of either system; the framework injects them, and
        /// they must be set before Run.
        /// </summary>
        private readonly IPlixSignalWrite<CoinEarned> _coins = null!;

        public void Run()
        {
            for (var carId = 0; carId < 10; carId++)
            {
                _coins.Add().Set(1, carId);
            }
        }
    }

    private sealed class BonusSystem : IPlixRunSystem
    {
        private readonly IPlixSignalRead<CoinEarned> _coins = null!;
        private readonly IPlixNfSignalWrite<BonusDue> _dueNextFrame = null!;
        private readonly IPlixNfSignalRead<BonusDue> _dueNow = null!;
        private readonly IPlixDataFull<Bonus> _bonuses = null!;

        public void Run()
        {
            foreach (ref var coin in _coins)
            {
                _dueNextFrame.AddNf().Amount = coin.Amount;
            }

            // Data outlives a frame, unlike signals, so without this the pool would grow with each
            // run.
            _bonuses.RemoveAll();
            foreach (ref var due in _dueNow)
            {
                _bonuses.Add().Amount = due.Amount;
            }
        }
    }
}
