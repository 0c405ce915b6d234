/*
 * Exercises PlixOrderer on tiny types whose base classes, constructor parameters and attributes
 * state what they read, write and must precede or follow. One theory compares resulting orders,
 * others pin the exact text of cycle and wrong-side failures, and one test calls the final check
 * directly. Reported priorities are signed: unmarked types have 0, PlixBeforeAll(n) gives n + 1
 * and PlixAfterAll(n) gives -(n + 1), so PlixAfterAll(1) appears as -2.
 */
namespace Plix.Tests;

public sealed class OrdererTests
{
    /// <summary>
    /// An unmarked PingWriter is pulled ahead of the before-all Early, which reads Ping, and an
    /// unmarked PongReader is pushed behind the after-all Last, which writes Pong. A neighbour
    /// named in an attribute but absent from the list is ignored, as in the row of Between and
    /// PongReader. SlowReader stays ahead of SlowWriter because next-frame signals and data impose
    /// no order.
    /// </summary>
    public static TheoryData<Type[], string> Orders => new()
    {
        { [], "" },
        { [typeof(Echo)], "Echo" },
        { [typeof(PongReader), typeof(Plain), typeof(PingToPong), typeof(PingWriter)], "PingWriter PingToPong PongReader Plain" },
        { [typeof(Plain), typeof(PingWriter), typeof(Between)], "PingWriter Between Plain" },
        { [typeof(Between), typeof(PongReader)], "Between PongReader" },
        { [typeof(Last), typeof(Late), typeof(Plain), typeof(Early), typeof(First)], "First Early Plain Late Last" },
        { [typeof(Plain), typeof(Early), typeof(PingWriter)], "PingWriter Early Plain" },
        { [typeof(PongReader), typeof(Last), typeof(Plain)], "Plain Last PongReader" },
        { [typeof(LateHeir), typeof(Plain)], "Plain LateHeir" },
        { [typeof(SlowReader), typeof(SlowWriter)], "SlowReader SlowWriter" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Signals_declarations_and_priorities_decide_the_order(Type[] systems, string expected) =>
        Assert.Equal(expected, string.Join(' ', Order([.. systems]).Select(system => system.Name)));

    /// <summary>
    /// Echo alone passes in Orders, and verbose sanitizing is what reports it; EarlyEcho, the same
    /// relay with a before-all mark, fails even without it.
    /// </summary>
    [Theory]
    [InlineData(
        typeof(PongToPing), false, "desc: \nsystems priority: 0\ntype: cycle\n-> PingToPong -> PongToPing -> PingToPong ")]
    [InlineData(typeof(EarlyEcho), false, "desc: \nsystems priority: 1\ntype: self-cyclic\nEarlyEcho")]
    [InlineData(typeof(Echo), true, "desc: sanitize after consuming/producing\nsystems priority: \ntype: self-cyclic\nEcho")]
    [InlineData(typeof(Vain), true, "desc: sanitize after PlixAfter/PlixBefore\nsystems priority: \ntype: self-cyclic\nVain")]
    public void A_cycle_is_reported_with_its_members(Type culprit, bool isVerbose, string expected)
    {
        List<Type> systems = [typeof(PingToPong), culprit];

        var failure = Assert.Throws<PlixOrdererSortingException>(() => Order(systems, isVerbose));

        Assert.Equal("failed to order\n" + expected, failure.GetFullMsg());
        // A failed ordering must leave the caller's list as it was.
        Assert.Equal([typeof(PingToPong), culprit], systems);
    }

    /// <summary>
    /// Early reads Ping and has priority 1, so a writer of Ping must run before it, yet
    /// LatePingWriter is fixed at -1. An unmarked writer would be moved; a marked one is refused.
    /// </summary>
    [Theory]
    [InlineData(typeof(LatePingWriter), "before", typeof(Early), 1)]
    [InlineData(typeof(LatePongReader), "after", typeof(Last), -2)]
    public void A_marked_system_on_the_wrong_side_of_another_is_refused(Type culprit, string side, Type other, int priority) =>
        Check.Refused(
            $"system {culprit} should go {side} {other} (priority: {priority}), but {culprit} specifies priority -1",
            () => Order([culprit, other]));

    [Fact]
    public void A_negative_priority_is_refused_with_its_own_exception()
    {
        foreach (var system in (Type[])[typeof(NegativeEarly), typeof(NegativeLate)])
        {
            Assert.Equal("priority must be >= 0", Assert.Throws<ArgumentException>(() => Order([system, typeof(Plain)])).Message);
        }
    }

    [Fact]
    public void The_final_check_names_a_predecessor_placed_too_late()
    {
        // Each pair is a system and its required predecessor. Echo is not in the checked order and
        // goes unreported, while Late stands after Plain and is named.
        var prevSystems = new PlixMultiMap<Type, Type>();
        prevSystems.Add(typeof(Plain), typeof(Echo));
        prevSystems.Add(typeof(Plain), typeof(Late));

        var failure = Assert.Throws<PlixOrdererSortingException>(
            () => PlixOrdererTpSort.ThrowOnFinalCheck([typeof(Plain), typeof(Late)], prevSystems));

        Assert.Equal(
            "failed to order\ndesc: final check\nsystems priority: 0\ntype: unknown\n"
            + $"{typeof(Late)} must go before {typeof(Plain)}.\nresulted order:\nPlain,\nLate,\n",
            failure.GetFullMsg());
    }

    private static List<Type> Order(List<Type> systems, bool isVerbose = false)
    {
        PlixOrderer.Order(ref systems, isVerbose);
        return systems;
    }

    private struct Ping : IPlixEntrySignal;

    private struct Pong : IPlixEntrySignal;

    private sealed class Plain;

    private sealed class PingWriter : Writes<Ping>;

    private sealed class PongReader : Reads<Pong>;

    private sealed class PingToPong : Relays<Ping, Pong>;

    private sealed class PongToPing : Relays<Pong, Ping>;

    /// <summary>
    /// Reads and writes the same signal, which makes it its own predecessor.
    /// </summary>
    private class Echo : Relays<Signal, Signal>;

    [PlixBeforeAll(0)] private sealed class EarlyEcho : Echo;

    [PlixAfter(typeof(Vain))] private sealed class Vain;

    [PlixAfter(typeof(PingWriter)), PlixBefore(typeof(Plain))] private sealed class Between;

    [PlixBeforeAll(1)] private sealed class First;

    [PlixBeforeAll(0)] private sealed class Early : Reads<Ping>;

    [PlixAfterAll(0)] private class Late;

    [PlixAfterAll(1)] private sealed class Last : Writes<Pong>;

    [PlixAfterAll(0)] private sealed class LatePingWriter : Writes<Ping>;

    [PlixAfterAll(0)] private sealed class LatePongReader : Reads<Pong>;

    /// <summary>
    /// Carries no attribute itself; the mark on Late reaches it by inheritance.
    /// </summary>
    private sealed class LateHeir : Late;

    [PlixBeforeAll(-1)] private sealed class NegativeEarly;

    [PlixAfterAll(-1)] private sealed class NegativeLate;

    private sealed record SlowReader(IPlixNfSignalRead<NfSignal> Signals, IPlixDataGet<Data> Data);

    private sealed record SlowWriter(IPlixNfSignalWrite<NfSignal> Signals, IPlixDataFull<Data> Data);
}
