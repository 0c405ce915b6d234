using System.Runtime.CompilerServices;

namespace Plix.Common;

/// <summary>
/// Slot storage addressed by integer ptrs. Released slots come back last-released-first with their old content,
/// and ptrs are not checked: pass only those the set handed out.
/// </summary>
public sealed class PlixSet<T>(int baseCapacity, int ptrsOffset)
{
    private readonly int _ptrsOffset = ptrsOffset;
    private T[] _entries = new T[Math.Max(baseCapacity, 1)];
    private int _entriesCount;
    private int[] _releasedPtrs = new int[Math.Max(baseCapacity, 1)];
    private int _releasedCount;

    /// <summary>Takes a free slot. The storage may move, so references from <see cref="Get"/> must be fetched again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Add()
    {
        if (_releasedCount > 0)
        {
            return _releasedPtrs[--_releasedCount] + _ptrsOffset;
        }

        if (_entriesCount == _entries.Length)
        {
            Grow();
        }

        return _entriesCount++ + _ptrsOffset;
    }

    public ref T Get(int ptr) => ref _entries[ptr - _ptrsOffset];

    public void Remove(int ptr) => _releasedPtrs[_releasedCount++] = ptr - _ptrsOffset;

    public void Clear()
    {
        _entriesCount = 0;
        _releasedCount = 0;
    }

    private void Grow()
    {
        Array.Resize(ref _entries, _entriesCount * 2);
        Array.Resize(ref _releasedPtrs, _entriesCount * 2);
    }
}
