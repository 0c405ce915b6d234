/*
 * Holds a name and one value, with Type telling which value property to read. Each Set overload
 * writes only its own, so after Set("a", 5) and Set("a", "x") IntValue is still 5; record equality
 * compares that leftover too.
 */
namespace QuorinModules.Analytics;

/// <summary>One argument of an <see cref="EventDataFirebase"/>. Only the value of its type counts.</summary>
public record struct Param
{
    public enum EParamType
    {
        Double = 0,
        Int = 1,
        String = 2,
    }

    public string Name { get; private set; }
    public EParamType Type { get; private set; }
    public double DoubleValue { get; private set; }
    public int IntValue { get; private set; }
    public string? StringValue { get; private set; }

    public void Set(string name, string? value) => (Name, Type, StringValue) = (name, EParamType.String, value);

    public void Set(string name, double value) => (Name, Type, DoubleValue) = (name, EParamType.Double, value);

    public void Set(string name, int value) => (Name, Type, IntValue) = (name, EParamType.Int, value);
}
