namespace PlixEditor.Attributes;

/// <summary>Marks a field stored by reference, whose class is picked by an enumeration field and made by a method.</summary>
public sealed class RefSerializeAttribute(string fieldEnumName, string methodCreateName, bool withFoldout = false)
    : InspectorAttribute
{
    public readonly string FieldEnumName = fieldEnumName;
    public readonly string MethodCreateName = methodCreateName;
    public readonly bool WithFoldout = withFoldout;
}
