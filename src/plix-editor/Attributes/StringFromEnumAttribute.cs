namespace PlixEditor.Attributes;

/// <summary>Limits a text field to the member names of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringFromEnumAttribute(Type enumType) : InspectorAttribute
{
    public readonly Type EnumType = enumType;
}
