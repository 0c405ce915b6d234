namespace RedlineGarage;

/// <summary>A label that shows a number and builds a new text only when the number changes.</summary>
internal sealed class NumberText(Label label, Func<int, string> format)
{
    private int? _shown;

    public Label Label { get; } = label;

    public static NumberText ForMoney(Label label) => new(label, NumbStrHelper.ToStr);

    /// <summary>For a level counted from 0, which the player sees counted from 1.</summary>
    public static NumberText ForLevel(Label label) => new(label, static lvl => $"Level {lvl + 1}");

    /// <returns>Whether the text changed.</returns>
    public bool Set(int value)
    {
        if (_shown == value)
        {
            return false;
        }

        _shown = value;
        Label.Text = format(value);
        return true;
    }
}
