namespace Plix.Common;

/// <summary>The growth rule of the framework's arrays, all of which start with at least one element.</summary>
public static class PlixArrayHelper
{
    /// <summary>Makes <paramref name="demandedIdx"/> a valid index, growing the array to twice that if it is not.</summary>
    public static void ResizeOnDemand<T>(ref T[] array, int demandedIdx)
    {
        if (demandedIdx >= array.Length)
        {
            Array.Resize(ref array, demandedIdx * 2);
        }
    }

    /// <summary>Grows the same way and fills the new elements with <paramref name="defaultVal"/>.</summary>
    public static void ResizeOnDemand<T>(ref T[] array, int demandedIdx, T defaultVal)
    {
        var oldLength = array.Length;
        if (demandedIdx < oldLength)
        {
            return;
        }

        ResizeOnDemand(ref array, demandedIdx);
        Array.Fill(array, defaultVal, oldLength, array.Length - oldLength);
    }
}
