/*
 * Shares one pool per element type and empties each list on release, so a caller must drop its
 * reference once it gives the list back.
 */
namespace RedlineGarage;

/// <summary>Scratch lists without garbage. Main thread only.</summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> s_ListPool = new(actionOnGet: null, actionOnRelease: Clear);

    public static List<T> Get() => s_ListPool.Get();

    public static void Release(List<T> list) => s_ListPool.Release(list);

    public static void Clear(List<T> list) => list.Clear();
}
