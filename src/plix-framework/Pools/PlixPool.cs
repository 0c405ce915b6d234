using System.Runtime.CompilerServices;

namespace Plix.Pools;

/// <summary>
/// Entries of one struct type, handed out by reference. Loops over a pool may nest; additions and removals made
/// inside them wait for the outermost loop to end, so running loops never see the list shift.
/// </summary>
public class PlixPool<T> : IPlixPoolInternal where T : struct
{
    private protected readonly PlixSet<T> Entries = new(baseCapacity: 2, ptrsOffset: 0);
    private protected int[] AliveEntriesPtrs = new int[1];
    private protected int AliveEntriesCount;
    private protected int[] IteratorCursorByLevel = new int[1];
    private protected int GoingIteratorsCount;
    private DelayedOp[] _delayedOps = new DelayedOp[1];
    private int _delayedOpsCount;

    public int Count => AliveEntriesCount;

    public bool IsEmpty => AliveEntriesCount == 0;

    /// <summary>Adds a blank entry to fill in place. The pool may grow, which detaches references taken earlier.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Add()
    {
        var entryPtr = Entries.Add();
        if (GoingIteratorsCount == 0)
        {
            AddUnsafe(entryPtr);
        }
        else
        {
            AddDelayedOp(isAdd: true, entryPtr);
        }

        ref var entry = ref Entries.Get(entryPtr);
        entry = default;
        return ref entry;
    }

    /// <summary>
    /// Removes a running loop's current entry when the outermost loop ends; the last entry takes its place.
    /// Level 0 is the outermost loop, -1 the innermost.
    /// </summary>
    public void Remove(int iteratorLevel = -1) => AddDelayedOp(isAdd: false, GetCurrentEntryPtr(iteratorLevel));

    public void RemoveAll()
    {
        if (GoingIteratorsCount > 0)
        {
            throw new InvalidOperationException("RemoveAll must not be used during iteration");
        }

        Clear();
    }

    /// <summary>The first entry. Throws when there is none.</summary>
    public ref T GetAny()
    {
        if (IsEmpty)
        {
            throw new InvalidOperationException("Signal is empty!");
        }

        return ref Entries.Get(AliveEntriesPtrs[0]);
    }

    /// <summary>Changes the reading order. Allocates, is not stable, and is refused inside a loop over the pool.</summary>
    public void Sort(Comparison<T> comp)
    {
        if (GoingIteratorsCount > 0)
        {
            throw new InvalidOperationException("Sorting during foreach loop is not allowed");
        }

        // Sorting a copy keeps the pool intact if the comparison throws.
        var sorted = AliveEntriesPtrs[..AliveEntriesCount];
        Array.Sort(sorted, (a, b) => comp(Entries.Get(a), Entries.Get(b)));
        sorted.CopyTo(AliveEntriesPtrs, 0);
    }

    public virtual void OnNextFrame()
    {
    }

    public virtual void Clear()
    {
        Entries.Clear();
        AliveEntriesCount = 0;
        _delayedOpsCount = 0;
    }

    public Enumerator GetEnumerator()
    {
        PlixArrayHelper.ResizeOnDemand(ref IteratorCursorByLevel, GoingIteratorsCount);
        return new Enumerator(this, GoingIteratorsCount++);
    }

    protected virtual void OnAliveEntryAdded(int entryPtr)
    {
    }

    protected virtual void OnAliveEntryRemoved(int entryPtr)
    {
    }

    private protected void RemoveSafe(int entryPtr)
    {
        if (GoingIteratorsCount == 0)
        {
            RemoveUnsafe(entryPtr);
        }
        else
        {
            AddDelayedOp(isAdd: false, entryPtr);
        }
    }

    private protected int GetCurrentEntryPtr(int iteratorLevel)
    {
        var maxLevel = GoingIteratorsCount - 1;
        var level = iteratorLevel == -1 ? maxLevel : iteratorLevel;
        if (level < 0 || level > maxLevel)
        {
            throw new InvalidOperationException($"current max level is {maxLevel}, but {iteratorLevel} passed");
        }

        var cursor = IteratorCursorByLevel[level];
        if (cursor < 0 || cursor >= AliveEntriesCount)
        {
            throw new InvalidOperationException($"the loop at level {level} stands on no entry");
        }

        return AliveEntriesPtrs[cursor];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddUnsafe(int entryPtr)
    {
        PlixArrayHelper.ResizeOnDemand(ref AliveEntriesPtrs, AliveEntriesCount);
        AliveEntriesPtrs[AliveEntriesCount++] = entryPtr;
        OnAliveEntryAdded(entryPtr);
    }

    private void RemoveUnsafe(int entryPtr)
    {
        var idx = Array.IndexOf(AliveEntriesPtrs, entryPtr, 0, AliveEntriesCount);
        if (idx < 0)
        {
            return;
        }

        AliveEntriesPtrs[idx] = AliveEntriesPtrs[--AliveEntriesCount];
        Entries.Remove(entryPtr);
        OnAliveEntryRemoved(entryPtr);
    }

    private void AddDelayedOp(bool isAdd, int entryPtr)
    {
        PlixArrayHelper.ResizeOnDemand(ref _delayedOps, _delayedOpsCount);
        _delayedOps[_delayedOpsCount++] = new DelayedOp(isAdd, entryPtr);
    }

    private void ApplyDelayedOps()
    {
        foreach (var op in _delayedOps.AsSpan(0, _delayedOpsCount))
        {
            if (op.IsAdd)
            {
                AddUnsafe(op.EntryPtr);
            }
            else
            {
                RemoveUnsafe(op.EntryPtr);
            }
        }

        _delayedOpsCount = 0;
    }

    private void OnEnumeratorEnd()
    {
        if (--GoingIteratorsCount == 0 && _delayedOpsCount > 0)
        {
            ApplyDelayedOps();
        }
    }

    /// <summary>One running loop over a pool. It must be disposed exactly once, as <c>foreach</c> does.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly PlixPool<T> _owner;
        private readonly PlixSet<T> _set;
        private readonly int[] _alivePtrs;
        private readonly int _aliveCount;
        private readonly int _level;
        private int _cursor;

        internal Enumerator(PlixPool<T> owner, int level)
        {
            _owner = owner;
            _set = owner.Entries;
            _alivePtrs = owner.AliveEntriesPtrs;
            _aliveCount = owner.AliveEntriesCount;
            _level = level;
            _cursor = owner.IteratorCursorByLevel[level] = -1;
        }

        public readonly ref T Current => ref _set.Get(_alivePtrs[_cursor]);

        public bool MoveNext()
        {
            // The pool keeps a copy of the cursor so that it can name this level's current entry.
            _owner.IteratorCursorByLevel[_level] = ++_cursor;
            return _cursor < _aliveCount;
        }

        public readonly void Dispose() => _owner.OnEnumeratorEnd();
    }

    private readonly record struct DelayedOp(bool IsAdd, int EntryPtr);
}
