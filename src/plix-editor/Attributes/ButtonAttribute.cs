namespace PlixEditor.Attributes;

/// <summary>Shows the field as a button that calls a method of its object.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class ButtonAttribute(string text, string methodName) : InspectorAttribute
{
    public readonly string Text = text;
    public readonly string MethodName = methodName;
}
