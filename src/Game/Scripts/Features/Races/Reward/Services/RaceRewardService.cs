using System.Diagnostics.CodeAnalysis;

namespace RedlineGarage;

/// <summary>The reward of the race that finished last.</summary>
public sealed class RaceRewardService : PlixServiceBase
{
    private ConfigCars _configCars = null!;
    private bool _isUnclaimed;

    public bool IsWin { get; private set; }
    public int MsReward { get; private set; }

    [MemberNotNullWhen(true, nameof(NewCar))]
    public bool WithNewCar { get; private set; }

    /// <summary>Like its index, only meaningful while <see cref="WithNewCar"/> holds.</summary>
    public ConfigCar? NewCar { get; private set; }

    public int NewCarIndex { get; private set; }

    /// <summary>A win pays its prize plus <paramref name="winMsMult"/> times as much again.</summary>
    public void CalculateReward(ConfigCar configCurrCar, ConfigRace configRace, float winMsMult, bool isWin)
    {
        var carIndex = _configCars.GetCarIndex(configCurrCar);
        _isUnclaimed = true;
        IsWin = isWin;
        MsReward = isWin ? configRace.MsWin + (int)MathF.Round(configRace.MsWin * winMsMult) : configRace.MsLose;
        WithNewCar = isWin && configCurrCar.UnlockNextCarRace == configRace && carIndex < _configCars.MaxCarIndex;
        if (WithNewCar)
        {
            NewCarIndex = carIndex + 1;
            NewCar = _configCars.Items[NewCarIndex];
        }
    }

    /// <summary>True once for each finished race.</summary>
    public bool TryClaim()
    {
        var wasUnclaimed = _isUnclaimed;
        _isUnclaimed = false;
        return wasUnclaimed;
    }

    protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services) =>
        _configCars = ((ICtxForServices)initData).Configs.Cars;
}
