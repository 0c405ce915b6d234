/*
 * Turns CarTuningActionCmd signals into previews, purchases and stored options, and dresses the
 * garage cars to match. Init puts the stored tunings on the unlocked cars; Run resets the skins
 * after a car change, then passes on the commands whose tuning belongs to the current car. The
 * steps of a choice are linked by _selectedOptionIndex: opening, previewing or buying sets it, and
 * confirming installs it.
 */
namespace RedlineGarage;

/// <summary>Sells tunings, stores their options and keeps the garage cars looking the part.</summary>
public sealed class CarTuningSystem : IPlixInitSystem, IPlixRunSystem
{
    private readonly IPlixSignalRead<CarTuningActionCmd> _actionCmd = null!;
    private readonly IPlixSignalRead<CarChangedEv> _carChangedEv = null!;
    private readonly IPlixSignalWrite<CarTuningAppliedEv> _carTuningAppliedEv = null!;
    private readonly IPlixSignalWrite<MsChangedEv> _msChangedEv = null!;
    private readonly IPlixDataGet<CarData> _carData = null!;
    private readonly MoneyService _moneyService = null!;
    private readonly CarService _carService = null!;

    private WorldCtx _world = null!;
    private VibrationAgent _vibration = null!;
    /// <summary>
    /// Must be set before ConfirmOption, which reads its Value. Open with option 2 applied, preview
    /// 4 and confirm, and 4 is installed; confirm without a preview and 2 is installed again.
    /// </summary>
    private int? _selectedOptionIndex;

    private WorldCarGarage CarView => _world.GetCarGarage(_carService.CurrCarConfig);

    public void Init(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        _world = ctx.World;
        _vibration = ctx.Vibration;

        foreach (var car in ctx.Configs.Cars.Items.Where(_carService.IsCarUnlocked))
        {
            _world.GetCarGarage(car).SetAppliedTunings(_carService.GetAppliedTunings(car));
        }
    }

    public void Run()
    {
        // This goes before the commands, so that a preview asked for in the same frame is not
        // wiped. CarView looks up the current car on each access, so the reset reaches the car
        // shown now.
        if (!_carChangedEv.IsEmpty)
        {
            ResetCarSkins();
        }

        foreach (var cmd in _actionCmd)
        {
            // The car may have been changed in the frame of the request.
            if (_carService.CurrCarConfig.Tunings.FindIndex(cmd.Config) is not null)
            {
                Handle(cmd);
            }
        }
    }

    private void Handle(in CarTuningActionCmd cmd)
    {
        switch (cmd.Action)
        {
            // Only the view and the remembered index change here; CarService learns of the option
            // when it is confirmed.
            case ETuningAction.SelectOption:
                _selectedOptionIndex = cmd.OptionIndex;
                CarView.SetPreviewTuning(cmd.Config, cmd.OptionIndex!.Value);
                break;

            // A second press of the buy button charges nothing; like the option button, it only brings up the options.
            case ETuningAction.Apply when cmd.IsForFree == false && _carService.IsTuningApplied(cmd.Config):
            case ETuningAction.OpenSelectPopup:
                _selectedOptionIndex = _carService.GetAppliedTuningOptionIndex(cmd.Config);
                break;
            case ETuningAction.ConfirmOption:
                Install(cmd.Config, _selectedOptionIndex!.Value);
                break;
            case ETuningAction.Apply:
                Buy(cmd.Config, cmd.IsForFree!.Value);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(cmd), cmd.Action, null);
        }
    }

    private void Buy(ConfigCarTuning config, bool isForFree)
    {
        if (!isForFree)
        {
            // The price has to be tested before ChangeMs, which throws if the money would go below
            // zero. A refusal leaves before anything is changed or announced.
            if (!_carService.IsCarUnlocked() || !_moneyService.CanAfford(config.MsCost))
            {
                return;
            }

            _moneyService.ChangeMs(-config.MsCost, _msChangedEv);
        }

        // A purchase comes with the first option. Setting the index as well keeps a confirm right
        // after it from installing an option picked for another tuning.
        _selectedOptionIndex = 0;
        Install(config, optionIndex: 0);
        CarHelper.SetCarData(ref _carData.GetAny(), _carService);
        _carTuningAppliedEv.Add().Set(config, isForFree, Money.Floor(config.MsCost), _moneyService.Ms);
    }

    private void Install(ConfigCarTuning config, int optionIndex)
    {
        _carService.ApplyTuning(config, optionIndex);
        // The view is dressed from the service's list, so the option has to be stored first.
        CarView.SetAppliedTunings(_carService.GetAppliedTunings());
        _vibration.HapticOrDefault();
    }

    // Drops a preview that was left on the car.
    private void ResetCarSkins() => CarView.ResetSkinsAndColors();
}
