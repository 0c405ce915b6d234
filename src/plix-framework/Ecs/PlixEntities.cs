namespace Plix.Ecs;

/// <summary>Hands out entity ids and generations, and knows which handles are alive.</summary>
public sealed class PlixEntities(int baseCapacity)
{
    private const int NOT_ALIVE = -1;

    private readonly PlixSet<PlixEnt> _set = new(baseCapacity, ptrsOffset: 0);
    private int[] _aliveIds = new int[Math.Max(baseCapacity, 1)];
    private int _aliveCount;
    private int[] _idToAliveIdx = new int[Math.Max(baseCapacity, 1)];
    private int[] _idToAliveGen = new int[Math.Max(baseCapacity, 1)];

    public PlixEnt Create()
    {
        var id = _set.Add();
        PlixArrayHelper.ResizeOnDemand(ref _aliveIds, _aliveCount);
        PlixArrayHelper.ResizeOnDemand(ref _idToAliveIdx, id);
        PlixArrayHelper.ResizeOnDemand(ref _idToAliveGen, id);

        _idToAliveIdx[id] = _aliveCount;
        _aliveIds[_aliveCount++] = id;
        return _set.Get(id) = new PlixEnt(id, ++_idToAliveGen[id]);
    }

    // Generations survive a clear, so the position in the alive list is what rules out handles made before it.
    public bool IsAlive(PlixEnt ent) =>
        ent.Gen != 0
        && (uint)ent.Id < (uint)_idToAliveGen.Length
        && _idToAliveGen[ent.Id] == ent.Gen
        && _idToAliveIdx[ent.Id] != NOT_ALIVE;

    public void Destroy(PlixEnt ent)
    {
        if (!IsAlive(ent))
        {
            return;
        }

        var idx = _idToAliveIdx[ent.Id];
        var lastId = _aliveIds[--_aliveCount];
        _aliveIds[idx] = lastId;
        _idToAliveIdx[lastId] = idx;

        _idToAliveIdx[ent.Id] = NOT_ALIVE;
        _idToAliveGen[ent.Id]++;
        _set.Remove(ent.Id);
    }

    /// <summary>The allocator's own storage: the first <c>Count</c> of <c>Ids</c> are the slots of live handles.</summary>
    public (PlixSet<PlixEnt> Set, int[] Ids, int Count) GetAllAlive() => (_set, _aliveIds, _aliveCount);

    public void Clear()
    {
        _aliveCount = 0;
        Array.Fill(_idToAliveIdx, NOT_ALIVE);
        _set.Clear();
    }
}
