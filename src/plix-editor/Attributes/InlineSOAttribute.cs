namespace PlixEditor.Attributes;

/// <summary>Shows the asset a field refers to in place.</summary>
public sealed class InlineSOAttribute(bool isEditable) : InspectorAttribute
{
    public readonly bool IsEditable = isEditable;
}
