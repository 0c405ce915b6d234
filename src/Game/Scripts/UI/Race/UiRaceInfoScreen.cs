/*
 * Draws the race overlay from values that its callers push in, and keeps no race state of its own.
 * InitScreen builds the start banner's tween and records the banner's full size, so it must run
 * before PlayRaceStartAnim, which relies on both.
 */
namespace RedlineGarage;

/// <summary>What is over the track during a race: the countdown, the start banner, the progress bar and the gauge.</summary>
public sealed class UiRaceInfoScreen(
    UiCanvasShower shower,
    Label raceCountdownText,
    Rectangle raceStartRt,
    UiProgressBar raceProgress,
    UiRpmItem rpmItem) : UiScreenBase(shower)
{
    private const float BANNER_SECS = 1;
    private const float BANNER_SHRINK_SECS = 0.2f;

    private readonly Label _raceCountdownText = raceCountdownText;
    private readonly Rectangle _raceStartRt = raceStartRt;
    private readonly UiProgressBar _raceProgress = raceProgress;
    private Tween _raceStartTextTween = null!;
    private Vector2 _raceStartInitScale;

    public UiRpmItem Rpm { get; } = rpmItem;

    public void SetCountdown(int secsLeft) => _raceCountdownText.Text = $"{secsLeft}";

    public void SetCountdownActive(bool isActive) => _raceCountdownText.Owner.SetActiveSafe(isActive);

    public void SetRaceProgress(float progress) => _raceProgress.SetWithoutAnim(progress);

    public void PlayRaceStartAnim()
    {
        // A finished run leaves the scale at zero, so without this the banner would come back
        // invisible.
        _raceStartRt.LocalScale = _raceStartInitScale;
        _raceStartRt.Owner.SetActiveSafe(true);
        _raceStartTextTween.Restart();
    }

    protected override void InitScreen(ICtxForUi ctx)
    {
        // Holds the banner for 1 s, then shrinks it to nothing in 0.2 s, so it is gone 1.2 s after
        // the start.
        _raceStartTextTween = new Tween(Step.Pause(BANNER_SECS), Step.Scale(_raceStartRt, Vector2.Zero, BANNER_SHRINK_SECS))
        {
            CbComplete = HideBanner,
        };
        _raceStartInitScale = _raceStartRt.LocalScale;
        HideBanner();
    }

    private void HideBanner() => _raceStartRt.Owner.SetActiveSafe(false);
}
