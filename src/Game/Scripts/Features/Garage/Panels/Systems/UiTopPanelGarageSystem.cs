/*
 * Shows the garage's top bar from Resume until Pause and keeps its money and race ladder current.
 * Resume reads both from the services, and Run then follows MsChangedEv and CarChangedEv. Init has
 * to fetch the panel before the rest can use it.
 */
namespace RedlineGarage;

/// <summary>Keeps the garage's top bar showing the money and the car's race ladder.</summary>
[PlixAfterAll(0)]
public sealed class UiTopPanelGarageSystem : IPlixInitSystem, IPlixResumeSystem, IPlixRunSystem, IPlixPauseSystem
{
    private readonly IPlixSignalRead<MsChangedEv> _msChangedEv = null!;
    private readonly IPlixSignalRead<CarChangedEv> _carChangedEv = null!;
    private readonly MoneyService _moneyService = null!;
    private readonly CarService _carService = null!;

    private UiTopGaragePanel _topPanel = null!;

    public void Init(IPlixSystemsInitData initData) => _topPanel = ((ICtxForSystems)initData).Ui.GetPanel<UiTopGaragePanel>();

    public void Resume(IPlixSystemsInitData initData)
    {
        _topPanel.SetMs(_moneyService.Ms);
        _topPanel.Show(isAnim: false);
        UpdateLvlProgress();
    }

    public void Run()
    {
        // Several changes in one frame are applied in turn, so the last total stays on the bar.
        foreach (var ev in _msChangedEv)
        {
            _topPanel.SetMs(Money.Floor(ev.NewValue));
        }

        // Won races alone do not redraw the ladder; a new count shows at the next car change or
        // Resume.
        if (!_carChangedEv.IsEmpty)
        {
            UpdateLvlProgress();
        }
    }

    public void Pause() => _topPanel.Hide(isAnim: false);

    private void UpdateLvlProgress() => _topPanel.SetLvlProgress(
        _carService.CurrCarConfig, _carService.GetRacesWon(), _carService.IsNextCarUnlocked(), _carService.IsLastCar());
}
