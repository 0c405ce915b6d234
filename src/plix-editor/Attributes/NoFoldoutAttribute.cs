namespace PlixEditor.Attributes;

/// <summary>Shows a nested record open, without a foldout.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class NoFoldoutAttribute : InspectorAttribute;
