namespace Plix;

/// <summary>Runs this system after another. Ignored in groups the other system is not part of.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class PlixAfterAttribute(Type prevSystem) : Attribute
{
    public Type PrevSystem { get; } = prevSystem;
}
