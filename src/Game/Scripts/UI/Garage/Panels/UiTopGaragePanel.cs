/*
 * Shows values pushed in by its setters and emits a signal when the settings button is tapped.
 * SetLvlProgress redraws the whole ladder for one car, reusing pips left from earlier cars and
 * making more only when the ladder is longer than any before.
 */
namespace RedlineGarage;

/// <summary>The garage's top bar: the money, the car's race ladder and the settings button.</summary>
public sealed class UiTopGaragePanel(
    UiCanvasShowerAnimated shower,
    Label msText,
    Label lvlText,
    Rectangle lvlCarIconRt,
    SceneObject carUnlockedGo,
    UiHorizontalAligner lvlItemsAligner,
    Template<UiCarLvlItem> lvlItem,
    UiButton settingsButton) : UiPanelBase(shower)
{
    private readonly NumberText _msText = NumberText.ForMoney(msText);
    private readonly NumberText _lvlText = NumberText.ForLevel(lvlText);
    private readonly Rectangle _lvlCarIconRt = lvlCarIconRt;
    private readonly SceneObject _carUnlockedGo = carUnlockedGo;
    private readonly UiHorizontalAligner _lvlItemsAligner = lvlItemsAligner;
    private readonly Template<UiCarLvlItem> _lvlItem = lvlItem;
    private readonly UiButton _settingsButton = settingsButton;
    private readonly List<UiCarLvlItem> _lvlItems = [];

    public void SetMs(int ms) => _msText.Set(ms);

    public void SetLvlProgress(ConfigCar configCar, int racesWon, bool isNextCarUnlocked, bool isLastCar)
    {
        _lvlText.Set(racesWon);
        _lvlCarIconRt.Owner.SetActiveSafe(!isLastCar);
        _carUnlockedGo.SetActiveSafe(isNextCarUnlocked);
        ShowPips(configCar.Races.Count, racesWon);

        if (configCar.UnlockRaceIndex is { } unlockIndex)
        {
            // Relies on ShowPips having made and aligned the pips, since the icon copies a pip's
            // position. The index must lie within this car's races.
            _lvlCarIconRt.Position = _lvlItems[unlockIndex].CarIconTargetRt.Position;
            _lvlCarIconRt.Owner.MoveToFront();
        }
    }

    protected override void InitPanel(ICtxForUi ctx)
    {
        var settingsShowCmd = ctx.PlixPools.GetSignalWrite<SettingsShowCmd>();
        _settingsButton.UpdateOnClick(() => settingsShowCmd.Add());
    }

    private void ShowPips(int count, int filledCount)
    {
        while (_lvlItems.Count < count)
        {
            _lvlItems.Add(_lvlItem(_lvlItemsAligner.Owner));
        }

        // Covers surplus pips too, to switch them off. With 3 races and 5 pips, pip 0 is first, 1
        // is middle, 2 is last, and 3 and 4 are inactive. A single race counts as first.
        foreach (var (i, pip) in _lvlItems.Index())
        {
            pip.Owner.SetActiveSafe(i < count);
            if (i == 0)
            {
                pip.SetFirst();
            }
            else if (i < count - 1)
            {
                pip.SetMiddle();
            }
            else
            {
                pip.SetLast();
            }

            // Comes after the place is chosen, because it picks the picture from that place's set.
            // Two wins fill pips 0 and 1.
            pip.SetFilled(i < filledCount);
        }

        // Aligned last, once each pip's active state is settled.
        _lvlItemsAligner.Align();
    }
}
