/*
 * Launches a text for each TapHoldIncomeEv at each of the world's hint points, so 2 ticks and 3
 * points give 6 texts. Resume fetches the world and overlay that Run needs and shows the overlay,
 * and Pause hides it.
 */
namespace RedlineGarage;

/// <summary>Floats each income tick's amount over the car.</summary>
public sealed class IncomeHintsSystem : IPlixRunSystem, IPlixResumeSystem, IPlixPauseSystem
{
    private readonly IPlixSignalRead<TapHoldIncomeEv> _tapHoldIncomeEv = null!;

    private WorldCtx _world = null!;
    private UiIncomeHintsOverlay _overlay = null!;

    public void Resume(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        _world = ctx.World;
        _overlay = ctx.Ui.GetPanel<UiIncomeHintsOverlay>();
        _overlay.Show(isAnim: false);
    }

    public void Run()
    {
        foreach (var ev in _tapHoldIncomeEv)
        {
            for (var i = 0; i < _world.HintsTfs.Count; i++)
            {
                // The amount is floored, so a tick of 2.7 floats as 2.
                _overlay.LaunchIncome(Money.Floor(ev.Delta), _world.HintsTfs[i].Position);
            }
        }
    }

    public void Pause() => _overlay.Hide(isAnim: false);
}
