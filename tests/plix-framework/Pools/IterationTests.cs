/*
 * Checks what a PlixPool allows while it is being looped over. xUnit creates a new instance per
 * test, so each starts with a, b, c. Removals and additions made in a loop wait until the
 * outermost loop ends, and Letters reads the pool through a loop of its own, so it can also run
 * nested inside another. Loop levels count from 0 at the outermost, and -1 means no loop is open.
 */
namespace Plix.Tests;

public sealed class IterationTests
{
    private readonly PlixPool<char> _pool = new();

    public IterationTests()
    {
        foreach (var letter in "abc")
        {
            _pool.Add() = letter;
        }
    }

    private string Letters => string.Concat(Check.Drain(_pool.GetEnumerator()));

    [Fact]
    public void Changes_made_in_a_loop_apply_in_order_once_it_ends()
    {
        var seen = "";
        foreach (var letter in _pool)
        {
            seen += letter;
            if (letter != 'a')
            {
                continue;
            }

            _pool.Remove();
            _pool.Remove();
            _pool.Add() = 'd';
            Assert.Equal("abc", Letters);
        }

        Assert.Equal("abc", seen);
        // Removing a moves the last entry, c, into its place, giving cb, and only then is d
        // appended; adding first would give dbc. The second Remove of a has no further effect.
        Assert.Equal("cbd", Letters);
    }

    [Fact]
    public void Nested_loops_remove_their_own_entries_when_the_outermost_ends()
    {
        foreach (var outer in _pool)
        {
            foreach (var inner in _pool)
            {
                if ((outer, inner) != ('b', 'c'))
                {
                    continue;
                }

                // Without an argument Remove takes the innermost loop's entry, c; level 0 takes b
                // from the outer loop.
                _pool.Remove();
                _pool.Remove(0);
            }

            Assert.Equal(3, _pool.Count);
        }

        Assert.Equal("a", Letters);
    }

    [Fact]
    public void A_loop_left_by_an_exception_still_ends()
    {
        Assert.Throws<TimeoutException>(() =>
        {
            foreach (var _ in _pool)
            {
                _pool.Remove();
                throw new TimeoutException();
            }
        });

        // foreach disposes its enumerator on the way out, so the removal of a is still applied.
        Assert.Equal("cb", Letters);
    }

    [Fact]
    public void Entries_are_edited_in_place_and_sorting_changes_the_reading_order()
    {
        foreach (ref var letter in _pool)
        {
            letter++;
        }

        // Incrementing by ref made the entries b, c, d; this comparison sorts them descending.
        _pool.Sort((a, b) => b - a);

        Assert.Equal("dcb", Letters);
        Assert.Equal('d', _pool.GetAny());
    }

    [Fact]
    public void Misuse_is_refused_and_leaves_the_pool_unchanged()
    {
        Check.Refused("current max level is -1, but -1 passed", () => _pool.Remove());
        using (var loop = _pool.GetEnumerator())
        {
            // The loop is open, but before MoveNext there is no current entry to remove.
            Check.Refused("the loop at level 0 stands on no entry", () => _pool.Remove());
            loop.MoveNext();
            Check.Refused("current max level is 0, but 1 passed", () => _pool.Remove(1));
            Check.Refused("current max level is 0, but -2 passed", () => _pool.Remove(-2));
            Check.Refused("RemoveAll must not be used during iteration", _pool.RemoveAll);
            Check.Refused("Sorting during foreach loop is not allowed", () => _pool.Sort((a, b) => b - a));
        }

        Assert.Equal("abc", Letters);
        _pool.RemoveAll();
        Check.Refused("Signal is empty!", () => _pool.GetAny());
    }
}
