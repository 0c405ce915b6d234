/*
 * Keeps the matching entities packed at the front of an array, with a table from entity id to
 * position, so that lookup, adding and removal need no search. The constructor takes in entities
 * that are already alive; after that, the two On methods must be told of component changes. During
 * a loop they only queue the change, and the last EndIteration replays the queue, so the array and
 * count handed out by BeginIteration hold for the whole loop.
 */
namespace Plix.Ecs;

/// <summary>
/// The entities that have every included component and no excluded one, shared by all filters over those types.
/// Changes made while it is iterated wait for the outermost loop to end.
/// </summary>
public sealed class PlixFilterCore
{
    private const int ABSENT = -1;

    private readonly IPlixCompPoolInternal[] _incCompsPools;
    private readonly IPlixCompPoolInternal[] _excCompsPools;
    private PlixEnt[] _entities = new PlixEnt[1];
    private int _entitiesCount;
    /// <summary>
    /// Indexed by entity id: the position in _entities, or ABSENT.
    /// </summary>
    private int[] _entityIdToIdx = [ABSENT];
    private DelayedOp[] _delayedOps = new DelayedOp[1];
    private int _delayedOpsCount;
    private int _goingIteratorsCount;

    public PlixFilterCore(PlixEntities entities, IPlixCompPoolInternal[] incCompsPools, IPlixCompPoolInternal[] excCompsPools)
    {
        _incCompsPools = incCompsPools;
        _excCompsPools = excCompsPools;

        var (set, aliveIds, aliveCount) = entities.GetAllAlive();
        foreach (var id in aliveIds.AsSpan(0, aliveCount))
        {
            var ent = set.Get(id);
            if (IsSuitable(ent))
            {
                AddEntity(ent);
            }
        }
    }

    public bool IsEmpty => _entitiesCount == 0;

    /// <summary>Goes by the id alone; the generation is not looked at.</summary>
    public bool Has(PlixEnt ent) => (uint)ent.Id < (uint)_entityIdToIdx.Length && _entityIdToIdx[ent.Id] != ABSENT;

    public bool IsSuitable(PlixEnt ent)
    {
        foreach (var pool in _incCompsPools)
        {
            if (!pool.Has(ent))
            {
                return false;
            }
        }

        foreach (var pool in _excCompsPools)
        {
            if (pool.Has(ent))
            {
                return false;
            }
        }

        return true;
    }

    public PlixEnt GetAny() => TryGetAny(out var ent) ? ent : throw new InvalidOperationException("filter is empty");

    public bool TryGetAny(out PlixEnt ent)
    {
        ent = IsEmpty ? default : _entities[0];
        return !IsEmpty;
    }

    /// <summary>
    /// Has comes first because adding an id twice would leave two entries in _entities with only
    /// the later one in the table.
    /// </summary>
    public void OnIncCompAddedOrExcRemoved(PlixEnt ent)
    {
        if (_goingIteratorsCount > 0)
        {
            AddDelayedOp(isTryAdd: true, ent);
        }
        else if (!Has(ent) && IsSuitable(ent))
        {
            AddEntity(ent);
        }
    }

    public void OnIncCompRemovedOrExcAdded(PlixEnt ent)
    {
        if (_goingIteratorsCount > 0)
        {
            AddDelayedOp(isTryAdd: false, ent);
        }
        else
        {
            TryRemoveEntity(ent);
        }
    }

    /// <summary>Holds the members still until the matching <see cref="EndIteration"/>.</summary>
    public (PlixEnt[] Entities, int Count) BeginIteration()
    {
        _goingIteratorsCount++;
        return (_entities, _entitiesCount);
    }

    public void EndIteration()
    {
        // With two nested loops the counter goes 2, 1, 0, and the queue is replayed only at 0.
        if (--_goingIteratorsCount == 0 && _delayedOpsCount > 0)
        {
            ApplyDelayedOps();
        }
    }

    public void Clear()
    {
        _entitiesCount = 0;
        _delayedOpsCount = 0;
        Array.Fill(_entityIdToIdx, ABSENT);
    }

    private void AddEntity(PlixEnt ent)
    {
        PlixArrayHelper.ResizeOnDemand(ref _entities, _entitiesCount);
        // A new slot left at 0 would make Has report that id as the member at position 0, hence
        // ABSENT.
        PlixArrayHelper.ResizeOnDemand(ref _entityIdToIdx, ent.Id, ABSENT);
        _entityIdToIdx[ent.Id] = _entitiesCount;
        _entities[_entitiesCount++] = ent;
    }

    private void TryRemoveEntity(PlixEnt ent)
    {
        if (!Has(ent))
        {
            return;
        }

        // The last entity fills the gap: removing id 5 from 3, 5, 8 leaves 3, 8. ABSENT must be
        // written last, since when ent is itself the last one, the line before gives its id a
        // position again.
        var idx = _entityIdToIdx[ent.Id];
        var last = _entities[--_entitiesCount];
        _entities[idx] = last;
        _entityIdToIdx[last.Id] = idx;
        _entityIdToIdx[ent.Id] = ABSENT;
    }

    private void AddDelayedOp(bool isTryAdd, PlixEnt ent)
    {
        PlixArrayHelper.ResizeOnDemand(ref _delayedOps, _delayedOpsCount);
        _delayedOps[_delayedOpsCount++] = new DelayedOp(isTryAdd, ent);
    }

    private void ApplyDelayedOps()
    {
        // The counter is 0 here, so the handlers act at once and queue nothing. Adds test the
        // pools again, so a component added and then removed during the loop lets nobody in.
        foreach (var op in _delayedOps.AsSpan(0, _delayedOpsCount))
        {
            if (op.IsTryAdd)
            {
                OnIncCompAddedOrExcRemoved(op.Entity);
            }
            else
            {
                OnIncCompRemovedOrExcAdded(op.Entity);
            }
        }

        _delayedOpsCount = 0;
    }

    private readonly record struct DelayedOp(bool IsTryAdd, PlixEnt Entity);
}
