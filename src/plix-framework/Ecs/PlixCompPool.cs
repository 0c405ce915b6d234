/*
 * Stores the components of one type densely in a PlixSet and finds them through an array that maps
 * an entity id to its slot. Lookups go through Has, which checks both that array and the entity
 * table. Add and TryRemove update the map first and then report to the callbacks, whereas
 * RemoveWithoutCb and Clear report nothing and leave the filters to the caller.
 */
namespace Plix.Ecs;

/// <summary>The components of one type, by entity. Reports additions and removals so that filters can follow them.</summary>
public sealed class PlixCompPool<T>(PlixEntities entities, Action<Type, PlixEnt> cbAdded, Action<Type, PlixEnt> cbRemoved)
    : IPlixCompPoolInternal, IPlixCompFull<T>
    where T : struct, IPlixEntryComp
{
    private const int NO_COMP = -1;

    private readonly PlixSet<T> _set = new(baseCapacity: 1, ptrsOffset: 0);
    private readonly PlixEntities _entities = entities;
    private readonly Action<Type, PlixEnt> _cbAdded = cbAdded;
    private readonly Action<Type, PlixEnt> _cbRemoved = cbRemoved;
    /// <summary>
    /// Indexed by entity id; NO_COMP marks ids without this component. It grows only in Add, so an
    /// id past its end simply has no component.
    /// </summary>
    private int[] _entityIdToPtr = [NO_COMP];

    /// <summary>
    /// The unsigned comparison turns a negative id into a huge one, so a single test covers both
    /// ends of the array.
    /// </summary>
    public bool Has(PlixEnt ent) =>
        (uint)ent.Id < (uint)_entityIdToPtr.Length && _entityIdToPtr[ent.Id] != NO_COMP && _entities.IsAlive(ent);

    public bool Has(PlixEnt? ent) => ent is { } value && Has(value);

    public ref T Get(PlixEnt ent)
    {
        if (!Has(ent))
        {
            throw Missing(ent);
        }

        return ref _set.Get(_entityIdToPtr[ent.Id]);
    }

    public ref T Get(PlixEnt? ent) => ref Get(Required(ent));

    public ref T Add(PlixEnt ent)
    {
        if (Has(ent))
        {
            throw AlreadyPresent(ent);
        }

        if (!_entities.IsAlive(ent))
        {
            throw NotAlive(ent);
        }

        PlixArrayHelper.ResizeOnDemand(ref _entityIdToPtr, ent.Id, NO_COMP);
        var ptr = _set.Add();
        _entityIdToPtr[ent.Id] = ptr;
        // The slot is already mapped here, so a filter that queries this pool during the callback
        // finds the component present, though its content is not reset until after the callback.
        _cbAdded(typeof(T), ent);

        ref var comp = ref _set.Get(ptr);
        // PlixSet hands released slots back with their old content, so without this a new
        // component would start with its previous owner's values.
        comp = default;
        return ref comp;
    }

    public ref T Add(PlixEnt? ent) => ref Add(Required(ent));

    public ref T AddOrGet(PlixEnt ent) => ref Has(ent) ? ref Get(ent) : ref Add(ent);

    public ref T AddOrGet(PlixEnt? ent) => ref AddOrGet(Required(ent));

    public void Remove(PlixEnt ent)
    {
        if (!TryRemove(ent))
        {
            throw _entities.IsAlive(ent) ? Missing(ent) : NotAlive(ent);
        }
    }

    public void Remove(PlixEnt? ent) => Remove(Required(ent));

    public bool TryRemove(PlixEnt ent)
    {
        if (!Has(ent))
        {
            return false;
        }

        RemoveWithoutCb(ent);
        _cbRemoved(typeof(T), ent);
        return true;
    }

    public bool TryRemove(PlixEnt? ent) => ent is { } value && TryRemove(value);

    /// <summary>
    /// Needs a component that is present: for an unmapped entity it would release NO_COMP as if it
    /// were a slot.
    /// </summary>
    public void RemoveWithoutCb(PlixEnt ent)
    {
        _set.Remove(_entityIdToPtr[ent.Id]);
        _entityIdToPtr[ent.Id] = NO_COMP;
    }

    public void Clear()
    {
        _set.Clear();
        Array.Fill(_entityIdToPtr, NO_COMP);
    }

    private static PlixEnt Required(PlixEnt? ent) => ent ?? throw new InvalidOperationException("ent is null");

    private static InvalidOperationException AlreadyPresent(PlixEnt ent) => new($"{ent} already has {typeof(T).Name}");

    private static InvalidOperationException Missing(PlixEnt ent) => new($"{ent} does not have {typeof(T).Name}");

    private static InvalidOperationException NotAlive(PlixEnt ent) => new($"{ent} is not alive");
}
