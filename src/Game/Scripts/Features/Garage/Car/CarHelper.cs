namespace RedlineGarage;

/// <summary>Turns the shown car's upgrades and tunings into the numbers that tap-and-hold runs on.</summary>
public static class CarHelper
{
    /// <summary>Leaves the state of a hold in progress as it is.</summary>
    public static void SetCarData(ref CarData data, CarService service)
    {
        var config = service.CurrCarConfig;
        var stamina = service.GetUpgrade(EUpgradeType.Stamina);
        var earnTime = stamina.Val + config.Ms.EarnDelay;
        var restTime = config.Ms.RestTime;

        data.Config = config;
        data.MsEarnPerTick = service.GetUpgrade(EUpgradeType.Income).Val + service.GetAppliedTuningsEffect(ETuningType.IncomeAdd);
        data.TickInterval = stamina.Val2;
        data.EarnTimeDelay = config.Ms.EarnDelay;
        data.EarnTimeMax = earnTime + service.GetAppliedTuningsEffect(ETuningType.OverheatDelay) * earnTime;
        data.RestTimeMax = restTime - service.GetAppliedTuningsEffect(ETuningType.CooldownReduce) * restTime;
        data.EnergyTapDrainPerSec = 1 / data.EarnTimeMax;
        data.EnergyRestGainPerSec = 1 / data.RestTimeMax;
    }
}
