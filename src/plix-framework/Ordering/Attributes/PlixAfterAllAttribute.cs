namespace Plix;

/// <summary>Runs this system, and whatever must follow it, after all unmarked ones. A larger priority runs later.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlixAfterAllAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority >= 0 ? priority : throw new ArgumentException("priority must be >= 0");
}
