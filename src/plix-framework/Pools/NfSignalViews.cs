namespace Plix.Pools;

/// <summary>Marks a struct as a next-frame signal: written in one run, readable during the whole of the next.</summary>
public interface IPlixEntryNfSignal;

/// <summary>Reads the next-frame signals written in the previous run. Has no effect on the order of systems.</summary>
public interface IPlixNfSignalRead<T> where T : struct, IPlixEntryNfSignal
{
    bool IsEmpty { get; }

    int Count { get; }

    PlixPool<T>.Enumerator GetEnumerator();

    /// <inheritdoc cref="PlixPool{T}.GetAny"/>
    ref T GetAny();

    /// <inheritdoc cref="PlixPool{T}.Remove"/>
    void Remove(int iteratorLevel = -1);

    void RemoveAll();
}

/// <summary>Writes signals for the next run.</summary>
public interface IPlixNfSignalWrite<T> where T : struct, IPlixEntryNfSignal
{
    /// <summary>Stages an entry. It is not reset and may hold an older entry's values, so set every field that is read.</summary>
    ref T AddNf();
}
