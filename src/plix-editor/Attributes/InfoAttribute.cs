namespace PlixEditor.Attributes;

/// <summary>Shows a note beside the field.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true, Inherited = false)]
public sealed class InfoAttribute(string text) : InspectorAttribute
{
    public readonly string Text = text;
}
