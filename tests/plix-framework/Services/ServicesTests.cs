/*
 * Checks how PlixServicesContext creates and initialises services. Linked services write their
 * type name to the shared journal in InitImpl and keep a lazy reference to another service, so the
 * journal shows which were initialised, in what order and how often.
 */
namespace Plix.Tests;

public sealed class ServicesTests
{
    private readonly Journal _journal = [];
    private readonly PlixServicesContext _services;

    public ServicesTests() => _services = new PlixServicesContext(_journal);

    [Fact]
    public void Services_may_refer_to_each_other_lazily_and_are_each_initialised_once_on_first_use()
    {
        var hen = _services.Get<Hen>();
        Assert.Equal(["Hen"], _journal);

        // Hen and Egg refer to each other, so two steps lead back to the start. Egg is noted just
        // once, even after FinalizeInit.
        Assert.Same(hen, hen.Other.Get.Other.Get);
        _services.FinalizeInit();
        Assert.Equal(["Hen", "Egg"], _journal);
    }

    [Fact]
    public void Finalising_initialises_only_what_was_registered_before_it()
    {
        _services.GetLazy<Egg>();
        Assert.Empty(_journal);

        _services.FinalizeInit();
        // Egg's own initialisation asks for a lazy Hen while finalising is under way, yet Hen is
        // not initialised.
        Assert.Equal(["Egg"], _journal);
    }

    [Fact]
    public void A_service_that_needs_itself_to_initialise_is_refused() =>
        Check.Refused(
            "services Impatient is already initing, perhaps, there is some cycling dependencies in init",
            () => _services.Get<Impatient>());

    [Fact]
    public void An_exception_from_a_constructor_arrives_as_itself() =>
        Assert.Throws<TimeoutException>(_services.Get<Unbuildable>);

    private abstract class Linked<TOther> : PlixServiceBase where TOther : PlixServiceBase, new()
    {
        public PlixServiceLazy<TOther> Other { get; private set; } = null!;

        protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services)
        {
            ((Journal)initData).Add(GetType().Name);
            // A lazy reference is enough; resolving Egg here would make it ask for Hen while Hen
            // is still initialising.
            Other = services.GetLazy<TOther>();
        }
    }

    private sealed class Hen : Linked<Egg>;

    private sealed class Egg : Linked<Hen>;

    private sealed class Unbuildable : Linked<Hen>
    {
        public Unbuildable() => throw new TimeoutException();
    }

    private sealed class Impatient : PlixServiceBase
    {
        /// <summary>
        /// Resolving the lazy reference at once asks for this service before its own InitImpl has
        /// returned.
        /// </summary>
        protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services) =>
            _ = services.GetLazy<Impatient>().Get;
    }
}
