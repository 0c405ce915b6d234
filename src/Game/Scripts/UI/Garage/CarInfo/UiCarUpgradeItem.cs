/*
 * Displays one upgrade track from the values handed to SetInfo and emits a buy command for its
 * type when the button is tapped. It neither checks the price nor raises the level itself; the new
 * level appears when SetInfo is called again.
 */
namespace RedlineGarage;

/// <summary>One upgrade track on the garage's main screen: its level, its price and its buy button.</summary>
public sealed class UiCarUpgradeItem(
    EUpgradeType type,
    Label lvlText,
    Label costText,
    SceneObject costGroup,
    Color costAvailableColor,
    Color costUnavailableColor,
    SceneObject maxLvlGo,
    UiButtonExt upgradeButton) : Component
{
    private readonly NumberText _lvlText = NumberText.ForLevel(lvlText);
    private readonly NumberText _costText = NumberText.ForMoney(costText);
    private readonly SceneObject _costGroup = costGroup;
    private readonly Color _costAvailableColor = costAvailableColor;
    private readonly Color _costUnavailableColor = costUnavailableColor;
    private readonly SceneObject _maxLvlGo = maxLvlGo;
    private readonly UiButtonExt _upgradeButton = upgradeButton;

    public EUpgradeType Type { get; } = type;
    public Rectangle Rt => Rectangle;

    public void Init(ICtxForUi ctx)
    {
        var carUpgradeCmd = ctx.PlixPools.GetSignalWrite<CarUpgradeCmd>();
        _upgradeButton.UpdateOnClick(() => carUpgradeCmd.Add().Set(Type, isForFree: false));
    }

    public void SetInfo(int lvl, bool isMaxLvl, int msCost, bool isAvailable)
    {
        _lvlText.Set(lvl);
        // Tint follows isAvailable alone, while the button below also needs a level left to buy.
        _costText.Label.Color = isAvailable ? _costAvailableColor : _costUnavailableColor;
        _costGroup.SetActiveSafe(!isMaxLvl);
        _maxLvlGo.SetActiveSafe(isMaxLvl);
        // At the top level the price group is hidden, so msCost is ignored and may hold anything.
        if (!isMaxLvl)
        {
            _costText.Set(msCost);
        }

        _upgradeButton.SetEnabled(isAvailable && !isMaxLvl);
    }
}
