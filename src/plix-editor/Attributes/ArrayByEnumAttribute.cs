namespace PlixEditor.Attributes;

/// <summary>Labels the elements of an array with the member names of an enumeration.</summary>
public sealed class ArrayByEnumAttribute(Type enumType) : InspectorAttribute
{
    public readonly string[] Names = Enum.GetNames(enumType);
}
