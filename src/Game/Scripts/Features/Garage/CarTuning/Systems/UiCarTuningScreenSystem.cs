/*
 * Draws the current car's tunings as a row of items with price, lock and applied mark, and opens,
 * moves and closes the option popup. It sells nothing itself: it relies on CarTuningSystem having
 * handled the frame's commands first, and shows the outcome found in CarService and MoneyService.
 * Run takes a newly shown screen first, then the commands, then the items, and last the focus.
 * Init has to fetch the screen and popup before Resume or Run uses them.
 */
using System.Diagnostics.CodeAnalysis;

namespace RedlineGarage;

/// <summary>Fills the tuning screen's row of items and drives its option popup.</summary>
[PlixAfterAll(0)]
public sealed class UiCarTuningScreenSystem : IPlixInitSystem, IPlixRunSystem, IPlixResumeSystem
{
    private readonly IPlixSignalRead<CarTuningActionCmd> _actionCmd = null!;
    private readonly IPlixSignalRead<CarTuningAppliedEv> _carTuningAppliedEv = null!;
#pragma warning disable CS0414 // Declared only, to run after the signal's writers.
    private readonly IPlixSignalRead<CarChangedEv> _carChangedEv = null!;
#pragma warning restore CS0414
    private readonly IPlixSignalRead<MsChangedEv> _msChangedEv = null!;
    private readonly IPlixSignalRead<ScreenShownEv> _screenShownEv = null!;
    private readonly IPlixNfSignalWrite<ScreenShowCmd> _screenShowCmd = null!;
    private readonly CarService _carService = null!;
    private readonly MoneyService _moneyService = null!;

    private UiTuningScreen _screen = null!;
    private UiTuningSelectPopup _popup = null!;

    private IReadOnlyList<ConfigCarTuning> Tunings => _carService.CurrCarConfig.Tunings;

    public void Init(IPlixSystemsInitData initData)
    {
        _screen = ((ICtxForSystems)initData).Ui.GetScreen<UiTuningScreen>();
        _popup = _screen.SelectPopup;
    }

    public void Resume(IPlixSystemsInitData initData) => UpdateTunings();

    public void Run()
    {
        if (_screenShownEv.Includes<UiTuningScreen>())
        {
            HandleScreenShown();
        }

        foreach (var cmd in _actionCmd)
        {
            Handle(cmd);
        }

        // Commands count as well as money, since a free tuning changes the items without raising
        // MsChangedEv.
        if (!_msChangedEv.IsEmpty || !_actionCmd.IsEmpty)
        {
            UpdateTunings();
        }

        // The tuning just bought is no longer a candidate, so the focus moves on: with prices 100,
        // 250 and 400, buying the first leads to 250, if that one is not locked.
        if (!_carTuningAppliedEv.IsEmpty)
        {
            TryFocusOnTuning();
        }
    }

    /// <summary>Of the tunings on sale now, the first with the lowest whole price.</summary>
    public bool TryGetCheapestTuning([NotNullWhen(true)] out ConfigCarTuning? cheapestTuning)
    {
        // Affordability is not tested, so the result may cost more than the player has. Prices are
        // compared after flooring: 99.2 and 99.8 tie at 99, and the one earlier in the list wins.
        // MinBy gives null when nothing is left.
        cheapestTuning = Tunings
            .Where(tuning => !_carService.IsTuningApplied(tuning) && _carService.CanApplyTuning(tuning))
            .MinBy(tuning => Money.Floor(tuning.MsCost));
        return cheapestTuning is not null;
    }

    private void HandleScreenShown()
    {
        // The screen comes a frame after its button, which leaves time for a click that changes the car.
        if (!_carService.IsCarUnlocked())
        {
            _screenShowCmd.AddNf().Set<UiCarInfoScreen>(canHideCurrentScreen: true);
        }

        UpdateTunings();
        // The popup keeps its CurrTuning between visits, and that tuning may belong to another
        // car.
        _popup.Hide();
        _popup.SetGroupActive(isCustom: true);
        // Items of tunings the current car lacks are switched off before AlignItems, so that the
        // row is laid out from the items that stay.
        foreach (var item in _screen.ItemsGroup.EnumItems())
        {
            item.Owner.SetActiveSafe(Tunings.FindIndex(item.Config) is not null);
        }

        _screen.ItemsGroup.AlignItems();
        TryFocusOnTuning();
    }

    private void Handle(in CarTuningActionCmd cmd)
    {
        switch (cmd.Action)
        {
            case ETuningAction.SelectOption:
                _popup.SelectItem(cmd.OptionIndex!.Value);
                break;
            case ETuningAction.OpenSelectPopup:
                OpenPopup(cmd.Config);
                break;
            case ETuningAction.ConfirmOption:
                _popup.Hide();
                break;
            case ETuningAction.Apply:
                // Only paints, and custom parts that are both visual and changeable, offer a
                // choice after purchase; for other tunings the purchase ends here.
                if (cmd.Config is ConfigCarPaint or ConfigCarCustom { IsVisuals: true, IsChangeable: true })
                {
                    OpenPopup(cmd.Config);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(cmd), cmd.Action, null);
        }
    }

    private void OpenPopup(ConfigCarTuning config)
    {
        // Confirming installs the tuning, so after a refused purchase the popup would give it away.
        if (!_carService.IsTuningApplied(config))
        {
            return;
        }

        _popup.CurrTuning = config;
        _popup.SetGroupActive(isCustom: config is ConfigCarCustom);
        // This is the same index that CarTuningSystem remembers on opening, so the marked option
        // is the one a confirm would install. After a purchase it is 0.
        _popup.SelectItem(_carService.GetAppliedTuningOptionIndex(config));
        _popup.Show();
    }

    private void UpdateTunings()
    {
        for (var i = 0; i < Tunings.Count; i++)
        {
            UpdateItem(Tunings[i]);
        }
    }

    private void UpdateItem(ConfigCarTuning tuning)
    {
        var isApplied = _carService.IsTuningApplied(tuning);
        // A tuning the car already has does not count as locked, even if CanApplyTuning now says
        // no.
        var isLocked = !isApplied && !_carService.CanApplyTuning(tuning);
        var item = _screen.ItemsGroup.GetItem(tuning);
        item.SetAppliedMarkActive(isApplied);
        item.SetLockActive(isLocked);
        if (isApplied || isLocked)
        {
            // Selected is for an applied tuning whose options can still be changed. Applied
            // tunings with nothing to change share Unable with the locked ones, and the applied
            // mark and lock set above tell them apart.
            item.SetState(isApplied && tuning.IsChangeable ? UiElementState.EState.Selected : UiElementState.EState.Unable);
        }
        else
        {
            item.SetState(UiElementState.EState.Idle);
            // A tuning that is too dear stays Idle; only the second argument tells the item so.
            item.SetBuyInfo(Money.Floor(tuning.MsCost), _moneyService.CanAfford(tuning.MsCost));
        }
    }

    private void TryFocusOnTuning()
    {
        if (TryGetCheapestTuning(out var cheapestTuning))
        {
            _screen.ItemsGroup.FocusOnItem(cheapestTuning);
        }
        else
        {
            // Reached when each of the car's tunings is either applied or locked.
            _screen.ItemsGroup.ClearFocus();
        }
    }
}
