namespace Plix.Pools;

/// <summary>What <see cref="PlixPoolsContext"/> needs of a pool, whatever its entry type.</summary>
public interface IPlixPoolInternal
{
    void OnNextFrame();

    void Clear();
}
