/*
 * Keeps staged and readable entries in the same storage, told apart by the list that names their
 * slot: AddNf records slots in _nextFramePtrs, loops read AliveEntriesPtrs, and OnNextFrame copies
 * the first list over the second.
 */
namespace Plix.Pools;

/// <summary>A pool whose entries are staged during one run and replace the readable ones when that run ends.</summary>
public sealed class PlixNfSignalPool<T> : PlixPool<T>, IPlixNfSignalRead<T>, IPlixNfSignalWrite<T>
    where T : struct, IPlixEntryNfSignal
{
    private int[] _nextFramePtrs = new int[1];
    private int _nextFrameCount;

    public ref T AddNf()
    {
        PlixArrayHelper.ResizeOnDemand(ref _nextFramePtrs, _nextFrameCount);
        var entryPtr = Entries.Add();
        _nextFramePtrs[_nextFrameCount++] = entryPtr;
        return ref Entries.Get(entryPtr);
    }

    public override void OnNextFrame()
    {
        if (_nextFrameCount == 0)
        {
            Entries.Clear();
            AliveEntriesCount = 0;
            return;
        }

        // Entries also holds the staged values, so only the old slots are freed. With 0 and 1
        // readable and 2 staged, 2 becomes the one readable slot.
        foreach (var entryPtr in AliveEntriesPtrs.AsSpan(0, AliveEntriesCount))
        {
            Entries.Remove(entryPtr);
        }

        PlixArrayHelper.ResizeOnDemand(ref AliveEntriesPtrs, _nextFrameCount);
        Array.Copy(_nextFramePtrs, AliveEntriesPtrs, _nextFrameCount);
        AliveEntriesCount = _nextFrameCount;
        _nextFrameCount = 0;
    }

    public override void Clear()
    {
        base.Clear();
        // The base call empties the staged slots too; a count left standing would make OnNextFrame
        // publish them.
        _nextFrameCount = 0;
    }
}
