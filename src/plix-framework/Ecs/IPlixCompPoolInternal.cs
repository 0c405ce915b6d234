namespace Plix.Ecs;

/// <summary>What the world and its filters need of a component pool, whatever its component type.</summary>
public interface IPlixCompPoolInternal
{
    bool Has(PlixEnt ent);

    /// <summary>Removes a component the entity is known to have, without telling the filters.</summary>
    void RemoveWithoutCb(PlixEnt ent);

    void Clear();
}
