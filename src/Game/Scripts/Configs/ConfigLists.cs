namespace RedlineGarage;

/// <summary>Searches over config lists.</summary>
internal static class ConfigLists
{
    /// <summary>Where that very config stands in the list, or null.</summary>
    public static int? FindIndex<T>(this IReadOnlyList<T> configs, T? config) where T : class
    {
        for (var i = 0; i < configs.Count; i++)
        {
            if (configs[i] == config)
            {
                return i;
            }
        }

        return null;
    }
}
