/*
 * Gives each alive entry a handle: _set stores the handles, and _entryPtrToSetPtr leads from an
 * entry's slot to its handle's slot. The base pool calls OnAliveEntryAdded and OnAliveEntryRemoved
 * as entries join and leave the alive list, which keeps the two in step. Access by handle goes
 * through IsPtrValid, which compares the caller's copy with the stored one.
 */
namespace Plix.Pools;

/// <summary>A pool whose entries outlive frames and can be reached through handles.</summary>
public sealed class PlixDataPool<T> : PlixPool<T>, IPlixDataFull<T> where T : struct, IPlixEntryData
{
    private const int NO_HANDLE = -1;

    private readonly PlixSet<PlixDataPtr> _set = new(baseCapacity: 1, ptrsOffset: 0);
    private int[] _entryPtrToSetPtr = [NO_HANDLE];

    // One counter for the whole pool. Entry slots and handle slots are reused in different orders,
    // so a count per slot could give a new entry the handle of a removed one.
    private int _lastGen;

    public ref T Add(out PlixDataPtr ptr)
    {
        // Inside a loop the base Add delays joining the alive list, so the entry would have no
        // handle yet and the last alive slot would belong to another entry.
        if (GoingIteratorsCount > 0)
        {
            throw new InvalidOperationException("is not supported during iteration");
        }

        ref var entry = ref Add();
        ptr = GetHandle(AliveEntriesPtrs[AliveEntriesCount - 1]);
        return ref entry;
    }

    public PlixDataPtr GetPtr(int iteratorLevel = -1) => GetHandle(GetCurrentEntryPtr(iteratorLevel));

    /// <summary>
    /// The uint cast makes a negative EntryPtr huge, so one comparison checks both bounds.
    /// Comparing whole records rejects another entry type and a reused slot: if slot 0 held Gen 1
    /// and now holds Gen 2, the old handle fails. Stored handles start at Gen 1, so a default one
    /// cannot match.
    /// </summary>
    public bool IsPtrValid(PlixDataPtr ptr) =>
        (uint)ptr.EntryPtr < (uint)_entryPtrToSetPtr.Length
        && _entryPtrToSetPtr[ptr.EntryPtr] != NO_HANDLE
        && GetHandle(ptr.EntryPtr) == ptr;

    public bool IsPtrValid(PlixDataPtr? ptr) => ptr is { } value && IsPtrValid(value);

    public ref T Get(PlixDataPtr ptr)
    {
        if (!IsPtrValid(ptr))
        {
            throw new InvalidOperationException("ptr is invalid");
        }

        return ref Entries.Get(ptr.EntryPtr);
    }

    public ref T Get(PlixDataPtr? ptr) => ref Get(ptr ?? throw new InvalidOperationException("ptr is null"));

    public void Remove(PlixDataPtr ptr)
    {
        if (IsPtrValid(ptr))
        {
            RemoveSafe(ptr.EntryPtr);
        }
    }

    public override void Clear()
    {
        base.Clear();
        _set.Clear();
        // _lastGen is not reset, so handles from before the clear do not match entries added after
        // it.
        Array.Fill(_entryPtrToSetPtr, NO_HANDLE);
    }

    protected override void OnAliveEntryAdded(int entryPtr)
    {
        var setPtr = _set.Add();
        _set.Get(setPtr) = new PlixDataPtr(typeof(T), ++_lastGen, entryPtr);
        PlixArrayHelper.ResizeOnDemand(ref _entryPtrToSetPtr, entryPtr, NO_HANDLE);
        _entryPtrToSetPtr[entryPtr] = setPtr;
    }

    protected override void OnAliveEntryRemoved(int entryPtr)
    {
        _set.Remove(_entryPtrToSetPtr[entryPtr]);
        _entryPtrToSetPtr[entryPtr] = NO_HANDLE;
    }

    private PlixDataPtr GetHandle(int entryPtr) => _set.Get(_entryPtrToSetPtr[entryPtr]);
}
