/*
 * Finds or creates the pool of an entry type and hands it out as a narrower view. Each getter goes
 * through GetPool, so the read and write views of one type are the same object and share its
 * entries. OnNextFrame and Clear pass over all pools; what a frame's end means is up to the pool:
 * signals are emptied, next-frame signals swapped in, and data left alone.
 */
namespace Plix.Pools;

/// <summary>The pools of one context: one per entry type, created on first request. Fetch a view once and keep it.</summary>
public sealed class PlixPoolsContext
{
    private readonly Dictionary<Type, IPlixPoolInternal> _map = [];
    private readonly List<IPlixPoolInternal> _all = [];

    public IPlixSignalRead<T> GetSignalRead<T>() where T : struct, IPlixEntrySignal => GetPool<T, PlixSignalPool<T>>();

    public IPlixSignalWrite<T> GetSignalWrite<T>() where T : struct, IPlixEntrySignal => GetPool<T, PlixSignalPool<T>>();

    public IPlixNfSignalRead<T> GetNfSignalRead<T>() where T : struct, IPlixEntryNfSignal => GetPool<T, PlixNfSignalPool<T>>();

    public IPlixNfSignalWrite<T> GetNfSignalWrite<T>() where T : struct, IPlixEntryNfSignal => GetPool<T, PlixNfSignalPool<T>>();

    public IPlixDataGet<T> GetDataGetter<T>() where T : struct, IPlixEntryData => GetPool<T, PlixDataPool<T>>();

    public IPlixDataFull<T> GetDataFull<T>() where T : struct, IPlixEntryData => GetPool<T, PlixDataPool<T>>();

    /// <summary>
    /// These overloads differ only in the view type, so a call such as Get(out _field) picks the
    /// view and infers T from the field's declared type.
    /// </summary>
    public void Get<T>(out IPlixSignalRead<T> view) where T : struct, IPlixEntrySignal => view = GetSignalRead<T>();

    public void Get<T>(out IPlixSignalWrite<T> view) where T : struct, IPlixEntrySignal => view = GetSignalWrite<T>();

    public void Get<T>(out IPlixNfSignalRead<T> view) where T : struct, IPlixEntryNfSignal => view = GetNfSignalRead<T>();

    public void Get<T>(out IPlixNfSignalWrite<T> view) where T : struct, IPlixEntryNfSignal => view = GetNfSignalWrite<T>();

    public void Get<T>(out IPlixDataGet<T> view) where T : struct, IPlixEntryData => view = GetDataGetter<T>();

    public void Get<T>(out IPlixDataFull<T> view) where T : struct, IPlixEntryData => view = GetDataFull<T>();

    public void OnNextFrame()
    {
        foreach (var pool in _all)
        {
            pool.OnNextFrame();
        }
    }

    /// <summary>Empties every pool. Views handed out earlier stay usable.</summary>
    public void Clear()
    {
        foreach (var pool in _all)
        {
            pool.Clear();
        }
    }

    /// <summary>
    /// The key is the entry type alone, not the kind of pool. A struct that carries two marker
    /// interfaces and is requested as both kinds would find the first pool and fail the cast to
    /// TPool.
    /// </summary>
    private TPool GetPool<T, TPool>() where TPool : IPlixPoolInternal, new() =>
        (TPool)(_map.GetValueOrDefault(typeof(T)) ?? AddPool<T>(new TPool()));

    private IPlixPoolInternal AddPool<T>(IPlixPoolInternal pool)
    {
        // Both collections must receive the pool: one in _map alone would be found by its type but
        // skipped by OnNextFrame and Clear.
        _map.Add(typeof(T), pool);
        _all.Add(pool);
        return pool;
    }
}
