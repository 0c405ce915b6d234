/*
 * Checks that a handle to a data entry finds that entry and no other, and turns invalid once the
 * entry is removed. The first test drives the pool with seeded random changes and compares it
 * after each step with a plain model: alive holds the values that should exist, issued the handles
 * seen so far with their values. The second passes bad handles and makes refused calls, then
 * confirms that the one entry survives.
 */
namespace Plix.Tests;

public sealed class DataHandleTests
{
    private readonly IPlixDataFull<Data> _pool = new PlixDataPool<Data>();

    // Additions deferred by a loop are what pair an old entry slot with a different handle slot.
    [Fact]
    public void Whatever_happens_a_handle_reaches_its_own_entry_or_stays_invalid_for_good()
    {
        var random = new Random(1);
        var issued = new HashSet<(PlixDataPtr Ptr, int Value)>();
        var alive = new HashSet<int>();
        var lastValue = 0;
        for (var step = 0; step < 300; step++)
        {
            if (step % 25 == 0)
            {
                _pool.RemoveAll();
                alive.Clear();
            }

            // Values come from a rising counter and are never reused, so a value identifies one
            // entry.
            alive.Add(_pool.Add(out var added).Value = ++lastValue);
            issued.Add((added, lastValue));
            foreach (var entry in _pool)
            {
                issued.Add((_pool.GetPtr(), entry.Value));
                if (random.Next(2) == 0 && alive.Remove(entry.Value))
                {
                    _pool.Remove(_pool.GetPtr());
                }

                if (random.Next(3) == 0)
                {
                    // Add with an out handle is refused inside a loop, so this entry can get a
                    // handle only from GetPtr in a later step.
                    alive.Add(_pool.Add().Value = ++lastValue);
                }
            }

            foreach (var (ptr, value) in issued)
            {
                // Removed values expect null, so an old handle that reached a newer entry would
                // fail here.
                Assert.Equal(alive.Contains(value) ? value : null, _pool.IsPtrValid(ptr) ? _pool.Get(ptr).Value : (int?)null);
            }
        }
    }

    [Fact]
    public void Misuse_is_refused_and_leaves_the_pool_unchanged()
    {
        _pool.Add(out var removed);
        _pool.Remove(removed);
        _pool.Add(out var kept).Value = 7;

        PlixDataPtr[] invalid =
            [removed, default, kept with { DataType = typeof(int) }, kept with { EntryPtr = -1 }, kept with { EntryPtr = 99 }];
        foreach (var ptr in invalid)
        {
            Check.Refused("ptr is invalid", () => _pool.Get(ptr));
            // Unlike Get, Remove ignores an invalid handle; the drain below shows nothing was
            // lost.
            _pool.Remove(ptr);
        }

        Assert.False(_pool.IsPtrValid(null));
        Check.Refused("ptr is null", () => _pool.Get(null));
        foreach (var entry in _pool)
        {
            Check.Refused("is not supported during iteration", () => _pool.Add(out _));
            Check.Refused("current max level is 0, but 1 passed", () => _pool.GetPtr(1));
        }

        Assert.Equal([new Data(7)], Check.Drain(_pool.GetEnumerator()));
        Assert.Equal(7, _pool.Get((PlixDataPtr?)kept).Value);
    }
}
