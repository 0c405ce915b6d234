namespace RedlineGarage;

/// <summary>Everyday operations on lists and arrays. Those that take or pick an element need one to be there.</summary>
public static class MiscExtensions
{
    public static T PopFirst<T>(this List<T> list) => list.PopAt(0);

    public static T PopLast<T>(this List<T> list) => list.PopAt(list.Count - 1);

    public static T PopRandom<T>(this List<T> list) => list.PopAt(list.RandomIndex());

    public static T GetRandom<T>(this T[] array) => array.Random();

    public static bool Has<T>(this T[] array, T item) => Array.IndexOf(array, item) >= 0;

    public static bool Contains<T>(this IReadOnlyList<T> list, T item) => Enumerable.Contains(list, item);

    public static int CountOf<T>(this IReadOnlyList<T> list, T val) =>
        list.Count(item => EqualityComparer<T>.Default.Equals(item, val));

    public static float SumAll(this IEnumerable<float> values) => values.Aggregate(0f, static (sum, value) => sum + value);

    /// <summary>Scales the weights in place so that they add up to 1.</summary>
    public static void NormalizeSpread(this IList<float> weights)
    {
        var sum = weights.SumAll();
        for (var i = 0; i < weights.Count; i++)
        {
            weights[i] /= sum;
        }
    }

    /// <summary>An index picked with a chance in proportion to its weight; -1 when there are no weights.</summary>
    public static int GetRandomIdxInWeightedSpread(this IReadOnlyList<float> weights)
    {
        var roll = Stage.Current.Random.Range(0, weights.SumAll());
        var sum = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (roll < sum)
            {
                return i;
            }
        }

        return weights.Count - 1;
    }

    public static void AddRangeInRandomOrder<T>(this List<T> list, IReadOnlyList<T> source, int countOfEach = 1)
    {
        var bag = new List<T>();
        for (var i = 0; i < countOfEach; i++)
        {
            bag.AddRange(source);
        }

        while (bag.Count > 0)
        {
            list.Add(bag.PopRandom());
        }
    }

    private static T PopAt<T>(this List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
