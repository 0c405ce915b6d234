/*
 * Shows or hides one hint's marker and, each time, emits a signal carrying its id, so listeners
 * need no reference to the marker. Init must come before Highlight and UnHighlight, because it
 * fetches the signal writers that both use.
 */
namespace RedlineGarage;

/// <summary>The animated marker of one hint, anywhere in the scene. Its object starts inactive.</summary>
public sealed class UiTutorialElem(ETutorialId id, ClipPlayer anim) : Component
{
    private readonly ClipPlayer _anim = anim;
    private IPlixSignalWrite<TutorialElemHighlightEv> _highlightEv = null!;
    private IPlixSignalWrite<TutorialElemUnhighlightEv> _unhighlightEv = null!;

    public ETutorialId Id { get; } = id;
    public Rectangle Rt => Rectangle;
    public bool IsPlaying => _anim.IsPlaying(_anim.Clip.Name);

    public void Init(ICtxForUi ctx)
    {
        ctx.PlixPools.Get(out _highlightEv);
        ctx.PlixPools.Get(out _unhighlightEv);
    }

    public void Highlight()
    {
        Owner.SetActiveSafe(true);
        _anim.Play();
        // Sent on every call, even if the marker is already highlighted.
        _highlightEv.Add().Set(Id);
    }

    public void UnHighlight()
    {
        Owner.SetActiveSafe(false);
        _anim.Stop();
        _unhighlightEv.Add().Set(Id);
    }
}
