namespace Plix.Ecs;

/// <summary>Reads, edits and removes the components of one type.</summary>
public interface IPlixCompGet<T> where T : struct, IPlixEntryComp
{
    bool Has(PlixEnt ent);

    bool Has(PlixEnt? ent);

    ref T Get(PlixEnt ent);

    ref T Get(PlixEnt? ent);

    void Remove(PlixEnt ent);

    void Remove(PlixEnt? ent);

    bool TryRemove(PlixEnt ent);

    bool TryRemove(PlixEnt? ent);
}

/// <summary>A component view that can also add. Adding may grow the pool, which detaches references taken earlier.</summary>
public interface IPlixCompFull<T> : IPlixCompGet<T> where T : struct, IPlixEntryComp
{
    ref T Add(PlixEnt ent);

    ref T Add(PlixEnt? ent);

    ref T AddOrGet(PlixEnt ent);

    ref T AddOrGet(PlixEnt? ent);
}
