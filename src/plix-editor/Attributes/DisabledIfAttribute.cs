namespace PlixEditor.Attributes;

/// <summary>Shows the field read-only while the named member is true.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true, Inherited = false)]
public sealed class DisabledIfAttribute(string memberName) : InspectorAttribute
{
    public readonly string MemberName = memberName;
}
