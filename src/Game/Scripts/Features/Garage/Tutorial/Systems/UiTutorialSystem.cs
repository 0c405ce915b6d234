/*
 * Shows the overlay at once on Resume, unless the tutorial is skipped, and on Pause hides it and
 * empties the hint queue.
 */
namespace RedlineGarage;

/// <summary>Keeps the hints' overlay up while the garage is.</summary>
public sealed class UiTutorialSystem : IPlixResumeSystem, IPlixPauseSystem
{
    private readonly TutorialService _tutorialService = null!;

    private UiTutorialOverlayPanel _panel = null!;

    public void Resume(IPlixSystemsInitData initData)
    {
        _panel = ((ICtxForSystems)initData).Ui.GetPanel<UiTutorialOverlayPanel>();
        if (!_tutorialService.IsSkipTutorial)
        {
            _panel.Show(isAnim: false);
        }
    }

    public void Pause()
    {
        _panel.Hide(isAnim: false);
        // Hints left queued would otherwise outlast the garage systems that put them there.
        _tutorialService.DequeueAll();
    }
}
