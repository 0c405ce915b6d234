/*
 * Tests the slot reuse of PlixSet, whose indices start at the given offset, and the growth rule of
 * PlixArrayHelper.
 */
namespace Plix.Tests;

public sealed class StorageTests
{
    [Fact]
    public void A_set_keeps_contents_as_it_grows_and_reuses_the_last_released_slot_first()
    {
        var set = new PlixSet<string>(baseCapacity: 1, ptrsOffset: 5);
        foreach (var text in "a b c".Split())
        {
            set.Get(set.Add()) = text;
        }

        set.Remove(5);
        set.Remove(6);
        // Slots 5 to 7 are taken. Slot 6 was released last and comes back first, then 5, and after
        // that the set grows to 8.
        Assert.Equal([6, 5, 8], [set.Add(), set.Add(), set.Add()]);
        Assert.Equal(["a", "b", "c"], [set.Get(5), set.Get(6), set.Get(7)]);

        set.Remove(7);
        set.Clear();
        Assert.Equal(5, set.Add());
    }

    /// <summary>
    /// The new length is twice the index: 2 gives 4 and 3 gives 6. Index 1 already fits, so nothing
    /// changes.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 7, 8 })]
    [InlineData(2, new[] { 7, 8, -1, -1 })]
    [InlineData(3, new[] { 7, 8, -1, -1, -1, -1 })]
    public void An_array_grows_to_twice_the_demanded_index_and_only_new_elements_are_filled(int index, int[] expected)
    {
        int[] array = [7, 8];
        PlixArrayHelper.ResizeOnDemand(ref array, index, -1);
        Assert.Equal(expected, array);
    }
}
