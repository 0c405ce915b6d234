/*
 * Places items depth first, predecessors ahead of each item, and searches for the actual cycle
 * only once placing has failed. Sort is called once per bucket with the same visit states and
 * result; ThrowOnFinalCheck then verifies the whole list.
 */
namespace Plix;

/// <summary>The depth-first topological sort behind <see cref="PlixOrderer"/>, and the diagnosis of its failures.</summary>
public static class PlixOrdererTpSort
{
    /// <summary>
    /// Appends one bucket to <paramref name="result"/>, each item after its predecessors. Buckets share
    /// <paramref name="itemToVisitState"/>, where false means being visited and true means placed.
    /// </summary>
    public static void Sort(
        int systemsPriority,
        IReadOnlyCollection<Type> items,
        PlixMultiMap<Type, Type> itemToPrevItems,
        Dictionary<Type, bool> itemToVisitState,
        List<Type> result)
    {
        if (items.All(TryPlace))
        {
            return;
        }

        ThrowOnCyclic(items, itemToPrevItems, null, systemsPriority);
        // Reached only if the search above names no cycle.
        throw new PlixOrdererSortingException(systemsPriority: systemsPriority);

        bool TryPlace(Type item)
        {
            if (itemToVisitState.TryGetValue(item, out var isPlaced))
            {
                // False here means the item is still waiting for its own predecessors, so the path
                // has come back to it: a cycle.
                return isPlaced;
            }

            itemToVisitState[item] = false;
            // Predecessors are placed even when they are not among items. If A needs B, placing A
            // appends B, then A.
            if (!itemToPrevItems[item].All(TryPlace))
            {
                return false;
            }

            itemToVisitState[item] = true;
            result.Add(item);
            return true;
        }
    }

    public static void ThrowOnCyclic(
        IEnumerable<Type> items, PlixMultiMap<Type, Type> itemToPrevItems, string? errorDesc, int? systemsPriority)
    {
        // Looks at the whole graph, not just items, and comes first so that a self-dependency is
        // not reported as a longer cycle.
        if (itemToPrevItems.Keys.FirstOrDefault(item => itemToPrevItems[item].Contains(item)) is { } selfCyclic)
        {
            throw new PlixOrdererSortingException(errorDesc, systemsPriority, selfCyclic);
        }

        foreach (var item in items)
        {
            if (RecFindCycle(item, [], itemToPrevItems) is { } cycle)
            {
                throw new PlixOrdererSortingException(errorDesc, systemsPriority, cycle: cycle);
            }
        }
    }

    /// <summary>The path from the first repeated item back to <paramref name="currItem"/>, or null without a cycle.</summary>
    public static List<Type>? RecFindCycle(Type currItem, HashSet<Type> visitedItems, PlixMultiMap<Type, Type> itemToPrevItems)
    {
        if (!visitedItems.Add(currItem))
        {
            return [currItem];
        }

        foreach (var prevItem in itemToPrevItems[currItem])
        {
            if (RecFindCycle(prevItem, visitedItems, itemToPrevItems) is { } path)
            {
                // If C needs A while A and B need each other, starting at C returns A, B, A, C, so
                // the tail can lie outside the cycle.
                return [.. path, currItem];
            }
        }

        // Keeps only the current path in the set; otherwise a predecessor shared by two branches
        // would pass for a cycle.
        visitedItems.Remove(currItem);
        return null;
    }

    public static void ThrowOnFinalCheck(List<Type> items, PlixMultiMap<Type, Type> itemToPrevItems)
    {
        foreach (var (idx, item) in items.Index())
        {
            // IndexOf gives -1 for a predecessor missing from the list, which is never above idx,
            // so it is ignored.
            if (itemToPrevItems[item].FirstOrDefault(prev => items.IndexOf(prev) > idx) is { } late)
            {
                throw new PlixOrdererSortingException(
                    "final check", systemsPriority: 0, issuePrevItem: late, issueNextItem: item, issueOrder: items);
            }
        }
    }
}
