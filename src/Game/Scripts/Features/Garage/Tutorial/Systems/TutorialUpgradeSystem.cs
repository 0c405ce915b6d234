/*
 * Finds the cheapest next upgrade across the upgrade types and, when the balance covers it, puts
 * the marker over that type's item on the car screen.
 */
namespace RedlineGarage;

/// <summary>Points at the cheapest upgrade once the player can afford it.</summary>
public sealed class TutorialUpgradeSystem() : TutorialHintSystem<UiCarInfoScreen>(ETutorialGroup.Upgrade, ETutorialId.Upgrade)
{
    private readonly MoneyService _moneyService = null!;

    protected override float Delay => Delays.UpgradeTapDelay;

    protected override bool IsReady()
    {
        if (!TryGetBestType(out var type))
        {
            return false;
        }

        // The marker is placed here, before the base class can queue the hint, so that Highlight
        // plays it on the right item.
        Panel.GetElem(ETutorialId.Upgrade).Rt.Position = Screen.GetItem(type).Rt.Position;
        return true;
    }

    private bool TryGetBestType(out EUpgradeType bestType)
    {
        bestType = default;
        int? bestCost = null;
        foreach (var type in UpgradeTypes.All)
        {
            if (CarService.TryGetNextUpgradeCost(type, out var msCost) && (bestCost is null || Money.Floor(msCost) < bestCost))
            {
                (bestType, bestCost) = (type, Money.Floor(msCost));
            }
        }

        // With no upgrade left bestCost is null, and comparing null gives false.
        return bestCost <= _moneyService.Ms;
    }
}
