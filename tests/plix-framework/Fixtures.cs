/*
 * Supplies the entry types, context and helpers that the tests share. A TestContext wraps each
 * array of systems in one feature, and Start initialises it with a single Journal for both systems
 * and services, so notes from both land in one list in the order they are made. The Check helpers
 * compare refusals by exact message and read out a pool through a loop of their own.
 */
namespace Plix.Tests;

public record struct Signal(int Value) : IPlixEntrySignal;

public record struct NfSignal(int Value) : IPlixEntryNfSignal;

public record struct Data(int Value) : IPlixEntryData;

public record struct Position(int Value) : IPlixEntryComp;

public struct Speed : IPlixEntryComp;

public struct Parked : IPlixEntryComp;

/// <summary>Init data in which systems and services note what happens to them.</summary>
public sealed class Journal : List<string>, IPlixSystemsInitData, IPlixServicesInitData;

/// <summary>A context with one feature per group, the groups numbered from 0.</summary>
public sealed class TestContext(IPlixSystem[] background, params IPlixSystem[][] groups) : PlixContextBase
{
    public Journal Journal { get; } = [];

    public override IReadOnlyList<PlixFeatureBase> BackgroundFeatures { get; } = [new Feature(background)];

    /// <summary>
    /// Index pairs each array with its position, so the first params array becomes group 0, the one
    /// Start requests.
    /// </summary>
    public override IReadOnlyDictionary<int, IReadOnlyList<PlixFeatureBase>> FeaturesGroups { get; } =
        groups.Index().ToDictionary(group => group.Index, IReadOnlyList<PlixFeatureBase> (group) => [new Feature(group.Item)]);

    public TestContext Start()
    {
        Init(Journal, Journal);
        RequestFeaturesGroupSwitchOnNextRun(0);
        return this;
    }

    private sealed class Feature(IPlixSystem[] systems) : PlixFeatureBase
    {
        public override IPlixSystem[] Systems => systems;
    }
}

public static class Check
{
    public static void Refused(string message, Action action) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(action).Message);

    public static List<T> Drain<T>(PlixPool<T>.Enumerator loop) where T : struct
    {
        using var entries = loop;
        var result = new List<T>();
        while (entries.MoveNext())
        {
            result.Add(entries.Current);
        }

        return result;
    }
}
