namespace Plix.Pools;

/// <summary>Marks a struct as a one-frame signal: readable from when it is added to the end of that run.</summary>
public interface IPlixEntrySignal;

/// <summary>Reads one-frame signals. A system with such a field runs after every system that writes them.</summary>
public interface IPlixSignalRead<T> where T : struct, IPlixEntrySignal
{
    bool IsEmpty { get; }

    int Count { get; }

    PlixPool<T>.Enumerator GetEnumerator();

    /// <inheritdoc cref="PlixPool{T}.GetAny"/>
    ref T GetAny();

    /// <inheritdoc cref="PlixPool{T}.Sort"/>
    void Sort(Comparison<T> comp);

    /// <inheritdoc cref="PlixPool{T}.Remove"/>
    void Remove(int iteratorLevel = -1);

    void RemoveAll();
}

/// <summary>Writes one-frame signals.</summary>
public interface IPlixSignalWrite<T> where T : struct, IPlixEntrySignal
{
    /// <inheritdoc cref="PlixPool{T}.Add"/>
    ref T Add();
}
