namespace PlixEditor.Attributes;

/// <summary>Shows the field only while the named member is true.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true, Inherited = false)]
public sealed class ShowIfAttribute(string memberName) : InspectorAttribute
{
    public readonly string MemberName = memberName;
}
