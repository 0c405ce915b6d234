namespace PlixEditor.Attributes;

/// <summary>Shows the field read-only.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true, Inherited = false)]
public sealed class DisabledAttribute : InspectorAttribute;
