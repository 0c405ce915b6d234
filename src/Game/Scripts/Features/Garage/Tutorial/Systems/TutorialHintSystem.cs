namespace RedlineGarage;

/// <summary>
/// The life of one hint: it queues up once the player has been idle and there is something to point at, shows when it is
/// first in the queue, and ends when the player reacts.
/// </summary>
/// <typeparam name="TScreen">The screen the hint watches.</typeparam>
public abstract class TutorialHintSystem<TScreen>(ETutorialGroup group, ETutorialId elemId) : IPlixResumeSystem, IPlixRunSystem
    where TScreen : UiScreenBase
{
    private readonly IPlixSignalRead<CarChangedEv> _carChangedEv = null!;
    private float _lastTapTime;

    protected TutorialService TutorialService { get; } = null!;
    protected CarService CarService { get; } = null!;
    protected ConfigUx.ConfigUxTutorial Delays { get; private set; } = null!;
    protected UiTutorialOverlayPanel Panel { get; private set; } = null!;
    protected TScreen Screen { get; private set; } = null!;

    /// <summary>The pointer was down at some moment of this frame, if only for a tap that is already over.</summary>
    protected static bool IsPointerHeld => Stage.Current.Input.IsPointerHeld || Stage.Current.Input.WasPointerPressed;

    protected bool HasCarChanged => !_carChangedEv.IsEmpty;

    /// <summary>The hint's screen has gone, or its marker has played out.</summary>
    protected bool IsOutOfSight => !Screen.IsShown || !Panel.IsElemPlaying(elemId);

    /// <summary>Seconds the player must have been idle.</summary>
    protected abstract float Delay { get; }

    protected virtual bool IsPlayerBusy => IsPointerHeld;
    protected virtual bool CanStart => true;
    protected virtual bool ShouldEnd => HasCarChanged || IsPointerHeld || IsOutOfSight;

    public void Resume(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        Delays = ctx.Configs.Ux.Tutorial;
        Panel = ctx.Ui.GetPanel<UiTutorialOverlayPanel>();
        Screen = ctx.Ui.GetScreen<TScreen>();
        _lastTapTime = Stage.Current.Time.Now;
        UpdateQueue();
    }

    public virtual void Run()
    {
        if (TutorialService.IsSkipTutorial)
        {
            return;
        }

        if (IsPlayerBusy)
        {
            _lastTapTime = Stage.Current.Time.Now;
        }

        if (!HasCarChanged && !TutorialService.IsActive && TutorialService.IsFirstQueued(group) && CanStart)
        {
            TutorialService.ActivateElem();
            Highlight();
        }

        if (TutorialService.IsElemActive(group))
        {
            UpdateActive();
        }

        UpdateQueue();
    }

    /// <summary>Whether there is something to point at. Only asked once the player is idle with an unlocked car.</summary>
    protected abstract bool IsReady();

    protected virtual void Highlight() => Panel.Highlight(elemId);

    protected virtual void UpdateActive()
    {
        if (!ShouldEnd)
        {
            return;
        }

        TutorialService.DeactivateElem();
        Panel.CleanupOnTutorialEnd();
    }

    private void UpdateQueue()
    {
        if (TutorialService.IsElemActive(group))
        {
            return;
        }

        if (CarService.IsCarUnlocked() && Stage.Current.Time.Now >= _lastTapTime + Delay && IsReady())
        {
            TutorialService.TryQueueElem(group);
        }
        else
        {
            TutorialService.TryDequeueElem(group);
        }
    }
}
