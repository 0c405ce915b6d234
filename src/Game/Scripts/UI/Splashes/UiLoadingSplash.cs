namespace RedlineGarage;

/// <summary>Covers the screen while the game starts. It stays up until every <see cref="Show"/> has had its hide.</summary>
public sealed class UiLoadingSplash(Label infoText) : Component
{
    private readonly Label _infoText = infoText;
    private int _showCounter;

    public void Show()
    {
        _showCounter++;
        Owner.SetActiveSafe(true);
    }

    public void Hide()
    {
        _showCounter = Math.Max(_showCounter - 1, 0);
        if (_showCounter == 0)
        {
            Owner.SetActiveSafe(false);
        }
    }

    public void StartDelayedHide(float delay) => StartRoutine(async token =>
    {
        await Wait.Seconds(delay, token);
        Hide();
    });

    public void SetProgress(float progress) => _infoText.Text = progress.ToString("P0");
}
