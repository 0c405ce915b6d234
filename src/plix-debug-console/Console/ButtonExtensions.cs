namespace PlixDebugConsole;

internal static class ButtonExtensions
{
    /// <summary>Makes <paramref name="onClick"/> the button's only handler.</summary>
    public static void ReplaceClick(this Button button, Action? onClick)
    {
        button.RemoveClickHandlers();
        button.EvClick += onClick;
    }
}
