namespace PlixEditor.Attributes;

/// <summary>Lets the field be edited only while the named member is true.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true, Inherited = false)]
public sealed class EnabledIfAttribute(string memberName) : InspectorAttribute
{
    public readonly string MemberName = memberName;
}
