/*
 * Tests how a context orders, injects, runs and switches its systems. The first array given to
 * TestContext holds systems that stay active, and the arrays after it are feature groups numbered
 * from 0. Start must come before Run, as it fills the system fields that are declared null here.
 * The small systems below pass signals to one another, and their sums, fields and journal show
 * what the context did.
 */
namespace Plix.Tests;

public sealed class ContextTests
{
    [Fact]
    public void A_reader_listed_before_its_writer_gets_each_signal_once_in_the_same_run()
    {
        var reader = new Reader();
        var context = new TestContext([reader], [new Writer()]).Start();

        context.Run();
        // Writer adds a signal of value 1 per run. A sum of 1 already after the first run shows
        // that it ran before Reader, and 2 after the second that no signal was read twice.
        Assert.Equal(1, reader.Sum);
        context.Run();
        Assert.Equal(2, reader.Sum);
    }

    [Fact]
    public void A_switch_drops_what_the_old_group_left_and_keeps_what_the_new_one_writes_on_resume()
    {
        var reader = new Reader();
        var context = new TestContext([reader], [new Writer()], [new Greeter()]).Start();
        context.Run();
        var entity = context.Ecs.CreateEnt();

        // The switch waits for the next Run, so the entity is created while the old group is still
        // active.
        context.RequestFeaturesGroupSwitchOnNextRun(1);
        context.Run();

        Assert.Equal(1, context.ActiveFeaturesGroupId);
        // Writer's 1 from the first run plus the 10 from Greeter's Resume gives 11. The 1000 that
        // Writer adds in Pause must be dropped with the old group.
        Assert.Equal(1 + Greeter.GREETING, reader.Sum);
        Assert.False(context.Ecs.IsEntAlive(entity));
    }

    [Fact]
    public void Every_kind_of_dependency_is_injected_from_the_systems_own_context()
    {
        var system = new Hungry();
        var context = new TestContext([], [system]).Start();
        // A second context with the same kinds of parts is started afterwards; a dependency taken
        // from it would differ from the expected ones.
        new TestContext([], [new Hungry()]).Start();

        var (pools, ecs) = (context.Pools, context.Ecs);
        // The order must match that of Hungry.Fields.
        object[] expected =
        [
            context.Services.Get<Wallet>(), pools.GetNfSignalRead<NfSignal>(), pools.GetNfSignalWrite<NfSignal>(),
            pools.GetDataGetter<Data>(), pools.GetDataFull<Data>(), ecs, ecs.GetCompGetter<Speed>(), ecs.GetCompFull<Speed>(),
            ecs.GetFilter<PlixFilter<Speed>.Exc<Parked>>(),
        ];
        Assert.Equal(expected, system.Fields);
        // Wallet writes its entry before it asks for Bank, hence this order.
        Assert.Equal(["wallet", "bank"], context.Journal);
    }

    [Fact]
    public void A_broken_set_up_is_refused_with_its_cause()
    {
        Check.Refused("the context is not inited yet", new TestContext([]).Run);
        // The two readers sit in different groups, so the check covers the whole context and goes
        // by type, not by instance.
        Check.Refused(
            $"system {typeof(Reader)} is listed more than once",
            () => new TestContext([], [new Reader()], [new Reader()]).Start());
        Check.Refused(
            "failed to order\ndesc: \nsystems priority: 0\ntype: self-cyclic\nEcho",
            () => new TestContext([], [new Reader(), new Echo()]).Start());
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        var context = new TestContext([new Reader()], [new Writer(), new Hungry()]).Start();
        // A first round lets storage grow and one-time work happen before the measurement begins.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunFrames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                context.Run();
            }
        }
    }

    /// <summary>
    /// Left unsealed because Echo derives from it.
    /// </summary>
    private class Reader : IPlixRunSystem
    {
        private readonly IPlixSignalRead<Signal> _signals = null!;

        public int Sum { get; private set; }

        public void Run()
        {
            foreach (ref var signal in _signals)
            {
                Sum += signal.Value;
            }
        }
    }

    /// <summary>
    /// Reads Signal through its base class and declares a writer of it too, so it would have to run
    /// before itself. The declaration is enough: nothing is ever written here.
    /// </summary>
    private sealed class Echo : Reader
    {
        public IPlixSignalWrite<Signal> Replies { get; } = null!;
    }

    private sealed class Writer : IPlixRunSystem, IPlixPauseSystem
    {
        private readonly IPlixSignalWrite<Signal> _signals = null!;

        public void Run() => _signals.Add().Value = 1;

        /// <summary>
        /// The large value makes a signal that survives the switch stand out in the sum.
        /// </summary>
        public void Pause() => _signals.Add().Value = 1000;
    }

    private sealed class Greeter : IPlixResumeSystem
    {
        public const int GREETING = 10;

        private readonly IPlixSignalWrite<Signal> _signals = null!;

        /// <summary>
        /// Written while the group is being resumed, so Reader must still get it in that same run.
        /// </summary>
        public void Resume(IPlixSystemsInitData initData) => _signals.Add().Value = GREETING;
    }

    /// <summary>
    /// Asks for each kind of dependency the context can inject in these tests, and uses most of
    /// them in Run.
    /// </summary>
    private sealed class Hungry : IPlixRunSystem
    {
        private readonly Wallet _wallet = null!;
        private readonly IPlixNfSignalRead<NfSignal> _nfRead = null!;
        private readonly IPlixNfSignalWrite<NfSignal> _nfWrite = null!;
        private readonly IPlixDataGet<Data> _dataGet = null!;
        private readonly IPlixDataFull<Data> _dataFull = null!;
        private readonly PlixEcs _ecs = null!;
        private readonly IPlixCompGet<Speed> _speedGet = null!;
        private readonly IPlixCompFull<Speed> _speedFull = null!;
        private readonly PlixFilter<Speed>.Exc<Parked> _moving = null!;

        public object[] Fields => [_wallet, _nfRead, _nfWrite, _dataGet, _dataFull, _ecs, _speedGet, _speedFull, _moving];

        /// <summary>
        /// Leaves the context as it found it: the signal becomes a data entry that is removed
        /// again, and the new entity is destroyed at once. Storage thus stays the same size from
        /// frame to frame.
        /// </summary>
        public void Run()
        {
            _nfWrite.AddNf().Value = 1;
            foreach (ref var signal in _nfRead)
            {
                _dataFull.Add(out _).Value = signal.Value;
            }

            foreach (ref var entry in _dataGet)
            {
                // Removes the entry the loop is standing on, found through GetPtr.
                _dataGet.Remove(_dataGet.GetPtr());
            }

            _speedFull.Add(_ecs.CreateEnt());
            // The new entity has Speed and no Parked, so this filter contains it.
            foreach (var entity in _moving)
            {
                _ecs.DestroyEnt(entity);
            }
        }
    }

    private sealed class Wallet : PlixServiceBase
    {
        protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services)
        {
            ((Journal)initData).Add("wallet");
            services.GetLazy<Bank>();
        }
    }

    private sealed class Bank : PlixServiceBase
    {
        protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services) =>
            ((Journal)initData).Add("bank");
    }
}
