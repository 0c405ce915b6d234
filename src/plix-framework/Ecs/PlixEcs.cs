/*
 * Ties entities, component pools and filters together. Pools are made on first demand, one per
 * component type, and each gets callbacks into this class. When a component is added or removed,
 * the callback looks up the filter cores that include or exclude its type and tells them to
 * reconsider or drop the entity. Filters with the same sets of types share one core. Destroying an
 * entity and clearing the world bypass the callbacks and update the cores directly.
 */
namespace Plix.Ecs;

/// <summary>The entity world: entities, their components, and filters that follow every change to them.</summary>
public sealed class PlixEcs
{
    private readonly PlixEntities _entities = new(baseCapacity: 16);
    /// <summary>
    /// Passed to the PlixCompPool constructor by reflection, so order and types must match its
    /// parameters; a mismatch would show up only at run time.
    /// </summary>
    private readonly object[] _compPoolConstructParams;
    private readonly List<IPlixCompPoolInternal> _compPools = [];
    private readonly Dictionary<Type, IPlixCompPoolInternal> _compTypeToPool = [];
    private readonly List<PlixFilterCore> _filtersCores = [];
    private readonly Dictionary<FilterKey, PlixFilterCore> _hashToFilterCore = [];
    /// <summary>
    /// These two maps let a component change reach just the cores that name its type; a type no
    /// filter mentions yields an empty list.
    /// </summary>
    private readonly PlixMultiMap<Type, PlixFilterCore> _incCompToFilters = new();
    private readonly PlixMultiMap<Type, PlixFilterCore> _excCompToFilters = new();

    public PlixEcs() =>
        _compPoolConstructParams = [_entities, new Action<Type, PlixEnt>(OnCompAdded), new Action<Type, PlixEnt>(OnCompRemoved)];

    public PlixEnt CreateEnt() => _entities.Create();

    public bool IsEntAlive(PlixEnt entity) => _entities.IsAlive(entity);

    /// <summary>Destroys an entity with its components. A handle that is not alive is ignored.</summary>
    public void DestroyEnt(PlixEnt entity)
    {
        if (!IsEntAlive(entity))
        {
            return;
        }

        // Components go before the entity itself, because a pool's Has is false once the entity is
        // no longer alive, and the slots would then stay occupied.
        foreach (var pool in _compPools)
        {
            if (pool.Has(entity))
            {
                pool.RemoveWithoutCb(entity);
            }
        }

        // The silent removals above told no filter, so every core is notified here, once per
        // entity instead of once per component.
        Evict(_filtersCores, entity);
        _entities.Destroy(entity);
    }

    /// <summary>Destroys every entity. Component views and filters handed out earlier stay usable.</summary>
    public void Clear()
    {
        // Pools and cores are emptied in place, not replaced, because the views handed out are the
        // pool objects themselves.
        _entities.Clear();
        foreach (var pool in _compPools)
        {
            pool.Clear();
        }

        foreach (var core in _filtersCores)
        {
            core.Clear();
        }
    }

    public T GetFilter<T>() where T : PlixFilter, new()
    {
        var filter = (T)PlixReflection.Instantiate(typeof(T));
        // Sorting and dropping repeats make the key independent of how a filter lists its types:
        // B, A, B and A, B give equal keys and therefore one shared core.
        var key = new FilterKey(SortTypes(filter.BuilderIncCompsTypes), SortTypes(filter.BuilderExcCompsTypes));
        filter.Set(_hashToFilterCore.GetValueOrDefault(key) ?? AddFilterCore(key));
        return filter;
    }

    public IPlixCompGet<T> GetCompGetter<T>() where T : struct, IPlixEntryComp => GetPool<T>();

    public IPlixCompFull<T> GetCompFull<T>() where T : struct, IPlixEntryComp => GetPool<T>();

    private PlixCompPool<T> GetPool<T>() where T : struct, IPlixEntryComp => (PlixCompPool<T>)GetPool(typeof(T));

    private IPlixCompPoolInternal GetPool(Type compType)
    {
        if (_compTypeToPool.TryGetValue(compType, out var pool))
        {
            return pool;
        }

        var poolType = typeof(PlixCompPool<>).MakeGenericType(compType);
        pool = (IPlixCompPoolInternal)PlixReflection.Instantiate(poolType, _compPoolConstructParams);
        _compPools.Add(pool);
        _compTypeToPool.Add(compType, pool);
        return pool;
    }

    private PlixFilterCore AddFilterCore(FilterKey key)
    {
        // Looking up the pools creates any that do not exist yet, so a filter may name a component
        // type that nothing has used so far.
        var core = new PlixFilterCore(_entities, [.. key.Inc.Select(GetPool)], [.. key.Exc.Select(GetPool)]);
        _filtersCores.Add(core);
        _hashToFilterCore.Add(key, core);
        foreach (var type in key.Inc)
        {
            _incCompToFilters.Add(type, core);
        }

        foreach (var type in key.Exc)
        {
            _excCompToFilters.Add(type, core);
        }

        return core;
    }

    /// <summary>
    /// For a filter that includes A and excludes B, adding A offers it the entity and adding B
    /// evicts it; OnCompRemoved mirrors this, so removing B offers the entity again.
    /// </summary>
    private void OnCompAdded(Type type, PlixEnt ent)
    {
        Offer(_incCompToFilters[type], ent);
        Evict(_excCompToFilters[type], ent);
    }

    private void OnCompRemoved(Type type, PlixEnt ent)
    {
        Evict(_incCompToFilters[type], ent);
        Offer(_excCompToFilters[type], ent);
    }

    // These two loop by index: foreach over the interface would allocate on every component change.
    private static void Offer(IReadOnlyList<PlixFilterCore> cores, PlixEnt ent)
    {
        for (var i = 0; i < cores.Count; i++)
        {
            cores[i].OnIncCompAddedOrExcRemoved(ent);
        }
    }

    private static void Evict(IReadOnlyList<PlixFilterCore> cores, PlixEnt ent)
    {
        for (var i = 0; i < cores.Count; i++)
        {
            cores[i].OnIncCompRemovedOrExcAdded(ent);
        }
    }

    // Hash codes of types can collide; the handle settles such ties, so equal sets always sort alike.
    private static Type[] SortTypes(List<Type> types) =>
        [.. types.Distinct().OrderBy(type => type.GetHashCode()).ThenBy(type => type.TypeHandle.Value)];

    private sealed record FilterKey(Type[] Inc, Type[] Exc)
    {
        /// <summary>
        /// The equality a record generates would compare the arrays by reference, and a freshly
        /// built key would never find an existing core.
        /// </summary>
        public bool Equals(FilterKey? other) => other is not null && Inc.SequenceEqual(other.Inc) && Exc.SequenceEqual(other.Exc);

        /// <summary>
        /// Seeding with the length of Inc tells apart keys whose joined types are the same: Inc A
        /// with Exc B starts from 1, Inc A, B with no Exc from 2.
        /// </summary>
        public override int GetHashCode() => Inc.Concat(Exc).Aggregate(Inc.Length, HashCode.Combine);
    }
}
