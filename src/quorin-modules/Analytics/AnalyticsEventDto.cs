namespace QuorinModules.Analytics;

/// <summary>
/// An event being put together, reused from one event to the next. Parameter i is slot i of the arrays, with its value
/// in the array of its type.
/// </summary>
public sealed class AnalyticsEventDto
{
    public enum EParamType
    {
        Int = 0,
        Float = 1,
        Bool = 2,
        String = 3,
    }

    public const int BASE_POOL_SIZE = 16;

    private const int FNV_PRIME = 16777619;
    private const int FNV_OFFSET_BASIS = unchecked((int)2166136261);

    private string? _name;
    private int _paramsCount;
    private int _persistentParamsCount;

    public string[] ParamsNames { get; private set; } = new string[BASE_POOL_SIZE];
    public EParamType[] ParamsTypes { get; private set; } = new EParamType[BASE_POOL_SIZE];
    public int[] ParamsInts { get; private set; } = new int[BASE_POOL_SIZE];
    public float[] ParamsFloats { get; private set; } = new float[BASE_POOL_SIZE];
    public bool[] ParamsBools { get; private set; } = new bool[BASE_POOL_SIZE];
    public string?[] ParamsStrings { get; private set; } = new string?[BASE_POOL_SIZE];

    /// <summary>Empty before the first event.</summary>
    public string Name => _name ?? "";

    public int ParamsCount => _paramsCount;

    /// <summary>Drops the last event's parameters, all but the persistent ones.</summary>
    public void StartNew(string name)
    {
        _name = name;
        _paramsCount = _persistentParamsCount;
    }

    public void AddParam(string name, int value) => Add(name, EParamType.Int, ParamsInts, value);

    public void AddParam(string name, float value) => Add(name, EParamType.Float, ParamsFloats, value);

    public void AddParam(string name, bool value) => Add(name, EParamType.Bool, ParamsBools, value);

    public void AddParam(string name, string? value) => Add(name, EParamType.String, ParamsStrings, value);

    /// <summary>The parameters held now will lead every later event.</summary>
    public void MakeCurrParamsPersistent() => _persistentParamsCount = _paramsCount;

    /// <summary>Of the name and the values, not of the parameters' names. Holds within one run only.</summary>
    public int GetHash()
    {
        var hash = Mix(Mix(FNV_OFFSET_BASIS, _name?.GetHashCode() ?? 1), _paramsCount);
        for (var i = 0; i < _paramsCount; i++)
        {
            hash = Mix(hash, ParamsTypes[i] switch
            {
                EParamType.Int => ParamsInts[i],
                EParamType.Float => ParamsFloats[i].GetHashCode(),
                EParamType.Bool => ParamsBools[i] ? 1 : 0,
                EParamType.String => ParamsStrings[i]?.GetHashCode() ?? 1,
                _ => throw UnknownTypeAt(i),
            });
        }

        return hash;

        static int Mix(int hash, int value) => unchecked(hash * FNV_PRIME) ^ value;
    }

    internal ArgumentOutOfRangeException UnknownTypeAt(int index) =>
        new(nameof(ParamsTypes), ParamsTypes[index], $"Parameter {ParamsNames[index]} has no known type.");

    // Grows after writing, so the array that the caller picked always has a free slot.
    private void Add<T>(string name, EParamType type, T[] values, T value)
    {
        ParamsNames[_paramsCount] = name;
        ParamsTypes[_paramsCount] = type;
        values[_paramsCount] = value;
        if (++_paramsCount < ParamsNames.Length)
        {
            return;
        }

        ParamsNames = Doubled(ParamsNames);
        ParamsTypes = Doubled(ParamsTypes);
        ParamsInts = Doubled(ParamsInts);
        ParamsFloats = Doubled(ParamsFloats);
        ParamsBools = Doubled(ParamsBools);
        ParamsStrings = Doubled(ParamsStrings);
    }

    private static T[] Doubled<T>(T[] array)
    {
        Array.Resize(ref array, array.Length * 2);
        return array;
    }
}
