namespace Plix;

/// <summary>Runs this system, and whatever must precede it, before all unmarked ones. A larger priority runs earlier.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlixBeforeAllAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority >= 0 ? priority : throw new ArgumentException("priority must be >= 0");
}
