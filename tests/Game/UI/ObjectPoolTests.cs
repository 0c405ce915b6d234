/*
 * Checks that pooled lists and objects are reused, emptied on release and protected from a second
 * release.
 */
namespace RedlineGarage.Tests;

public sealed class ObjectPoolTests : StageTest
{
    [Fact]
    public void A_released_list_comes_back_empty()
    {
        var list = ListPool<Guid>.Get();
        list.Add(Guid.Empty);

        ListPool<Guid>.Release(list);

        Assert.Same(list, ListPool<Guid>.Get());
        Assert.Empty(list);
    }

    [Fact]
    public void An_object_released_twice_is_reported_and_handed_out_once()
    {
        var pool = new ObjectPool<object>(null, null);
        var element = pool.Get();

        pool.Release(element);
        pool.Release(element);

        Assert.Equal(ELogKind.Error, Assert.Single(Host.Log).Kind);
        // The second release logs one error and leaves the counts alone, so the next two gets
        // return different objects.
        Assert.Equal((1, 0, 1), (pool.countAll, pool.countActive, pool.countInactive));
        Assert.NotSame(pool.Get(), pool.Get());
    }
}
