namespace PlixEditor.Attributes;

/// <summary>A hint to editing tools about how to show a field. Nothing reads these while the game runs.</summary>
public abstract class InspectorAttribute : Attribute;
