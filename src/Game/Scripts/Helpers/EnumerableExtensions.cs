namespace RedlineGarage;

/// <summary>Random picks from lists, drawn from the stage's random source.</summary>
public static class EnumerableExtensions
{
    public static T Random<T>(this IReadOnlyList<T> list) => list[list.RandomIndex()];

    /// <summary>0 for an empty list.</summary>
    public static int RandomIndex<T>(this IReadOnlyList<T> list) => Stage.Current.Random.Range(0, list.Count);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Stage.Current.Random.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
