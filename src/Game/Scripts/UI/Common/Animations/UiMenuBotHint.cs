namespace RedlineGarage;

/// <summary>A line of text that fades in, stays for a while and fades out. Its label belongs on the same object.</summary>
public sealed class UiMenuBotHint(Label text, float duration) : Component
{
    private const float FADE_DURATION = 5f / 12;

    private readonly float _duration = duration;
    private readonly Label _text = text;
    private Tween? _fadeTween;

    public void Init() => Owner.SetActive(false);

    public void Launch(string newText)
    {
        _text.Alpha = 0;
        _text.Text = newText;
        _text.Owner.SetActive(true);
        _fadeTween ??= new Tween(Step.Fade(_text, 1, FADE_DURATION), Step.Pause(_duration), Step.Fade(_text, 0, FADE_DURATION))
        {
            CbComplete = DeactivateText,
        };
        _fadeTween.Restart();
    }

    public void Hide()
    {
        _fadeTween?.Complete(withCallback: false);
        DeactivateText();
    }

    private void DeactivateText() => _text.Owner.SetActive(false);
}
