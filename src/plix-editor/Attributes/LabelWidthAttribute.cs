namespace PlixEditor.Attributes;

/// <summary>Sets the width of the field's label.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true, Inherited = false)]
public sealed class LabelWidthAttribute(float width) : InspectorAttribute
{
    public readonly float Width = width;
}
