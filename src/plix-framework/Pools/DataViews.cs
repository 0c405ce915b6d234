namespace Plix.Pools;

/// <summary>Marks a struct as a data entry: kept until it is removed or the feature group changes.</summary>
public interface IPlixEntryData;

/// <summary>Reads, edits and removes data entries, by loop or by handle.</summary>
public interface IPlixDataGet<T> where T : struct, IPlixEntryData
{
    bool IsEmpty { get; }

    int Count { get; }

    PlixPool<T>.Enumerator GetEnumerator();

    /// <summary>The handle of a running loop's current entry. Level 0 is the outermost loop, -1 the innermost.</summary>
    PlixDataPtr GetPtr(int iteratorLevel = -1);

    bool IsPtrValid(PlixDataPtr ptr);

    bool IsPtrValid(PlixDataPtr? ptr);

    ref T Get(PlixDataPtr ptr);

    ref T Get(PlixDataPtr? ptr);

    /// <inheritdoc cref="PlixPool{T}.Remove"/>
    void Remove(int iteratorLevel = -1);

    /// <summary>Removes the entry, at once or when the outermost loop ends. An invalid handle is ignored.</summary>
    void Remove(PlixDataPtr ptr);

    void RemoveAll();

    /// <inheritdoc cref="PlixPool{T}.GetAny"/>
    ref T GetAny();

    /// <inheritdoc cref="PlixPool{T}.Sort"/>
    void Sort(Comparison<T> comp);
}

/// <summary>A data view that can also add entries.</summary>
public interface IPlixDataFull<T> : IPlixDataGet<T> where T : struct, IPlixEntryData
{
    /// <inheritdoc cref="PlixPool{T}.Add"/>
    ref T Add();

    /// <summary>Adds an entry and gives its handle. Refused inside a loop over the pool.</summary>
    ref T Add(out PlixDataPtr ptr);
}
