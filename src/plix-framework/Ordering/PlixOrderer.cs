/*
 * Turns a list of system types into a run order by building a dependency graph and then sorting it
 * bucket by bucket. Dependencies come from signal fields first and from before/after attributes
 * second; both must be complete before priorities are spread, since spreading walks the graph.
 * Each bucket is then sorted into one shared result, which is checked against the graph before it
 * replaces the caller's list. All steps work on one Cache made for the call.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plix;

/// <summary>
/// Works out the run order of a group: writers of a one-frame signal before its readers, before/after declarations
/// honoured, and priority buckets from highest to lowest, unmarked systems having priority 0. Ties keep list order.
/// </summary>
public static partial class PlixOrderer
{
    /// <summary>Replaces <paramref name="systems"/> with a new, ordered list. The list passed in is never changed.</summary>
    /// <param name="systems">The system types of one group.</param>
    /// <param name="isVerboseSanitizing">Also checks for cycles after each stage, to tell which one made them.</param>
    public static void Order([NotNullIfNotNull(nameof(systems))] ref List<Type>? systems, bool isVerboseSanitizing)
    {
        // Null or a single system is handed back as it is; an empty list goes through and comes
        // out as a new empty list.
        if (systems is null or { Count: 1 })
        {
            return;
        }

        var cache = new Cache();
        // This is the cache's own map, not a snapshot, so the checks below see the dependencies
        // added after this line.
        var prevSystems = cache.GetSystemToPrevSystemsMap();

        AddSignalDependencies(systems, cache);
        // Without this check a cycle still fails in the sort, but the exception then carries only
        // the bucket's priority and not the stage.
        if (isVerboseSanitizing)
        {
            PlixOrdererTpSort.ThrowOnCyclic(systems, prevSystems, "sanitize after consuming/producing", null);
        }

        AddDeclaredDependencies(systems, cache);
        if (isVerboseSanitizing)
        {
            PlixOrdererTpSort.ThrowOnCyclic(systems, prevSystems, "sanitize after PlixAfter/PlixBefore", null);
        }

        AssignPriorities(systems, cache);
        SpreadPriorities(cache);

        var result = SortBuckets(systems, cache);
        PlixOrdererTpSort.ThrowOnFinalCheck(result, prevSystems);
        // Assigned last, so the caller keeps the old list if any step throws.
        systems = result;
    }

    private static void AddSignalDependencies(List<Type> systems, Cache cache)
    {
        foreach (var system in systems)
        {
            foreach (var (kind, signal) in PlixReflection.EnumerateSystemFields(system))
            {
                if (kind == PlixReflection.EKind.SignalRead)
                {
                    cache.AddSystemSignalRead(system, signal);
                }
                else if (kind == PlixReflection.EKind.SignalWrite)
                {
                    cache.AddSystemSignalWrite(system, signal);
                }
            }
        }

        // Needs a second pass, because a signal's writer may stand later in the list than its
        // reader. A system that both reads and writes one signal becomes its own predecessor,
        // which is reported as self-cyclic.
        foreach (var system in systems)
        {
            if (!cache.TryGetSignalsThatSystemRead(system, out var signals))
            {
                continue;
            }

            foreach (var signal in signals)
            {
                if (cache.TryGetSystemsThatWriteSignal(signal, out var writers))
                {
                    cache.AddSystemsDependency(writers, system);
                }
            }
        }
    }

    private static void AddDeclaredDependencies(List<Type> systems, Cache cache)
    {
        foreach (var system in systems)
        {
            foreach (var attribute in PlixReflection.EnumerateAttributes(system))
            {
                // Both attributes end up as the same previous-to-next pair: B marked as before C
                // adds what C marked as after B would. The other system is matched by its exact
                // type, so naming a base class has no effect.
                if (attribute is PlixAfterAttribute after && systems.Contains(after.PrevSystem))
                {
                    cache.AddSystemsDependency(after.PrevSystem, system);
                }
                else if (attribute is PlixBeforeAttribute before && systems.Contains(before.NextSystem))
                {
                    cache.AddSystemsDependency(system, before.NextSystem);
                }
            }
        }
    }

    private static void AssignPriorities(List<Type> systems, Cache cache)
    {
        foreach (var system in systems)
        {
            foreach (var attribute in PlixReflection.EnumerateAttributes(system))
            {
                // The sign picks the side and the added 1 keeps priority 0 apart from unmarked
                // systems: after-all 0 and 2 become -1 and -3, before-all 0 and 2 become 1 and 3.
                if (attribute is PlixAfterAllAttribute afterAll)
                {
                    cache.SetSystemPriority(system, -(afterAll.Priority + 1));
                }
                else if (attribute is PlixBeforeAllAttribute beforeAll)
                {
                    cache.SetSystemPriority(system, beforeAll.Priority + 1);
                }
            }
        }
    }

    // A marked system takes along the unmarked ones that must stay on its far side.
    private static void SpreadPriorities(Cache cache)
    {
        // Going from the highest priority down lets an unmarked predecessor shared by before-all
        // systems take the earliest bucket: needed by systems at 4 and 2, it gets 4, which also
        // satisfies the one at 2.
        foreach (var (priority, system) in cache.EnumeratePrioritySystemPairsFromMaxToMinCopy())
        {
            var isBeforeAll = priority > 0;
            foreach (var other in isBeforeAll ? cache.EnumerateAllPrevSystems(system) : cache.EnumerateAllNextSystems(system))
            {
                var otherPriority = cache.GetSystemPriority(other);
                if (otherPriority == 0)
                {
                    cache.SetSystemPriority(other, priority);
                }
                else if (isBeforeAll && otherPriority < priority)
                {
                    throw Conflict($"system {other} should go before {system} (priority: {priority}),", other, otherPriority);
                }
                else if (!isBeforeAll && otherPriority > priority)
                {
                    throw Conflict($"system {other} should go after {system} (priority: {priority}),", other, otherPriority);
                }
            }
        }

        static InvalidOperationException Conflict(string demand, Type system, int priority) =>
            new(demand + $" but {system} specifies priority {priority}");
    }

    private static List<Type> SortBuckets(List<Type> systems, Cache cache)
    {
        // Unmarked systems are in no bucket of the cache, so they are gathered from the list,
        // after spreading has moved some of them out.
        var unmarked = systems.FindAll(system => cache.GetSystemPriority(system) == 0);
        var buckets = cache.EnumerateBeforeAllSystems().Append((0, unmarked)).Concat(cache.EnumerateAfterAllSystems());

        var result = new List<Type>(systems.Count);
        // Shared by all buckets, so a predecessor placed by an earlier bucket counts as done in
        // later ones.
        var visitStates = new Dictionary<Type, bool>();
        foreach (var (priority, bucket) in buckets)
        {
            PlixOrdererTpSort.Sort(priority, bucket, cache.GetSystemToPrevSystemsMap(), visitStates, result);
        }

        return result;
    }
}
