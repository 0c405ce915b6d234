namespace PlixDebugConsole;

/// <summary>A button that runs one action, and shows its hot key on a second line.</summary>
public sealed class PlixConsoleActionButton(Label text, Button button) : Component
{
    private readonly Label _text = text;
    private readonly Button _button = button;

    public void Set(string buttonName, EKey? rawHotKey, Action? action)
    {
        Owner.Name = "plix_console_action_" + buttonName;
        _text.Text = rawHotKey is { } key ? $"{buttonName}\n[{key}]" : buttonName;
        _button.ReplaceClick(action);
        Owner.SetActive(true);
    }
}
