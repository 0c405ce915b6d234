namespace RedlineGarage;

/// <summary>The exception screen, inactive until the first exception in the log freezes the game for good.</summary>
public sealed class BugCatcher(Label infoText, Label stackText) : Component
{
    private const string TEXT_INFO =
        "You have just found an unpredictable bug!\nFortunately, now we know about it and will come with a hotfix soon.";

    private readonly Label _infoText = infoText;
    private readonly Label _stackText = stackText;
    private GameStartup _gameStartup = null!;
    private bool _isOn;
    private bool _isShown;

    public void Init(GameStartup gameStartup)
    {
        _gameStartup = gameStartup;
        _isOn = true;
        Stage.Log.EvEntry += LogCallback;
    }

    protected override void OnQuit() => StopListening();

    protected override void OnDestroyed() => StopListening();

    private void LogCallback(LogEntry entry)
    {
        if (entry.Kind == ELogKind.Exception)
        {
            ShowException(TEXT_INFO, entry.Message, entry.StackTrace);
        }
    }

    private void ShowException(string info, string message, string stack)
    {
        if (!Stage.IsPlaying)
        {
            StopListening();
        }

        if (!_isOn || _isShown)
        {
            return;
        }

        // A disabled start-up runs no more frames but still hears the pause, so closing the game saves it.
        _isShown = true;
        _gameStartup.IsEnabled = false;
        _infoText.Text = info;
        _stackText.Text = message + "\n" + stack;
        Owner.SetActive(true);
        Stage.Time.Scale = 0;
    }

    private void StopListening()
    {
        _isOn = false;
        Stage.Log.EvEntry -= LogCallback;
    }
}
