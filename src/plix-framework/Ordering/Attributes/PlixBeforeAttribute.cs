namespace Plix;

/// <summary>Runs this system before another. Ignored in groups the other system is not part of.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class PlixBeforeAttribute(Type nextSystem) : Attribute
{
    public Type NextSystem { get; } = nextSystem;
}
