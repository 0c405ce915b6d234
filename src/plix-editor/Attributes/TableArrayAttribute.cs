namespace PlixEditor.Attributes;

/// <summary>Shows an array as a table, sized by the given ratios.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class TableArrayAttribute(float[] rowRatio) : InspectorAttribute
{
    public readonly float[] RowRatio = rowRatio;

    public TableArrayAttribute() : this([]) { }
}
