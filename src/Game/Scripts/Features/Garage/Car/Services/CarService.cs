using System.Diagnostics.CodeAnalysis;

namespace RedlineGarage;

/// <summary>The player's progress on the car ladder. Whatever takes no car is about the one the garage shows.</summary>
/// <remarks>The hints ask several of these every frame, so config lists are walked by index, which allocates nothing.</remarks>
public sealed class CarService : PlixServiceBase
{
    private ConfigCars _configCars = null!;
    private ConfigRaces _configRaces = null!;
    private ModelGame _model = null!;

    /// <summary>The car the garage shows, which may be a locked one.</summary>
    public ConfigCar CurrCarConfig { get; private set; } = null!;

    public int CurrCarIndex => _configCars.GetCarIndex(CurrCarConfig);

    private ModelCar CurrCar => ModelOf(CurrCarConfig);

    public bool IsCarUnlocked() => CurrCar.IsUnlocked;

    public bool IsCarUnlocked(ConfigCar config) => ModelOf(config).IsUnlocked;

    public bool IsLastCar() => CurrCarIndex == _configCars.MaxCarIndex;

    public bool IsLastUnlockedCar() => CurrCarConfig.Id == _model.LastUnlockedCarId;

    public bool IsPrevCarUnlocked() => TryGetPrevCarIndex(out var index) && IsCarUnlocked(_configCars.Items[index]);

    /// <summary>True for the last car, which has nothing left to unlock.</summary>
    public bool IsNextCarUnlocked() => !TryGetNextCarIndex(out var index) || IsCarUnlocked(_configCars.Items[index]);

    public int GetPrevCarIndex() => CurrCarIndex - 1;

    public bool TryGetPrevCarIndex(out int index) => (index = GetPrevCarIndex()) >= 0;

    public bool TryGetNextCarIndex(out int index) => (index = CurrCarIndex + 1) <= _configCars.MaxCarIndex;

    /// <summary>Which of the previous car's races unlocks this car.</summary>
    public int GetCarRaceUnlockIndex()
    {
        if (!TryGetPrevCarIndex(out var index))
        {
            throw new InvalidOperationException($"Previous car index is {index}");
        }

        return _configCars.Items[index].UnlockRaceIndex
            ?? throw new InvalidOperationException("Could not find a race to unlock next car");
    }

    /// <summary>Locked cars can be looked at, but only an unlocked one is remembered for the next start.</summary>
    public bool TryChangeCar(bool isNext)
    {
        if (!(isNext ? TryGetNextCarIndex(out var index) : TryGetPrevCarIndex(out index)))
        {
            return false;
        }

        CurrCarConfig = _configCars.Items[index];
        if (IsCarUnlocked())
        {
            _model.SelectedCarId = CurrCarConfig.Id;
        }

        return true;
    }

    /// <summary>Unlocks the first locked car of the ladder, if there is one.</summary>
    public void UnlockNextCar()
    {
        if (_configCars.Items.FirstOrDefault(car => !IsCarUnlocked(car)) is not { } next)
        {
            return;
        }

        ModelOf(next).IsUnlocked = true;
        _model.LastUnlockedCarId = next.Id;
    }

    public int GetUpgradeLvl(EUpgradeType type) => CurrCar.UpgradeToLvlMap[type];

    /// <summary>The values of the level the track stands at.</summary>
    public ConfigCarUpgrade.UpgradeLvl GetUpgrade(EUpgradeType type) => CurrCarConfig.GetUpgrade(type).Lvls[GetUpgradeLvl(type)];

    public bool IsUpgradeMaxLvl(EUpgradeType type) => GetUpgradeLvl(type) == CurrCarConfig.GetUpgrade(type).MaxLvl;

    public bool TryGetNextUpgradeCost(EUpgradeType type, out float msCost)
    {
        var hasNext = !IsUpgradeMaxLvl(type);
        msCost = hasNext ? CurrCarConfig.GetUpgrade(type).Lvls[GetUpgradeLvl(type) + 1].MsCost : 0;
        return hasNext;
    }

    /// <summary>The caller makes sure that there is a next level.</summary>
    public void AddUpgradeLvl(EUpgradeType type, out int newLvl) => newLvl = ++CurrCar.UpgradeToLvlMap[type];

    public int GetUpgradesCount()
    {
        var count = 0;
        for (var i = 0; i < CurrCarConfig.Upgrades.Count; i++)
        {
            count += GetUpgradeLvl(CurrCarConfig.Upgrades[i].Type);
        }

        return count;
    }

    public int GetRacesWon() => CurrCar.RacesWon;

    public int GetCurrRaceAttempt() => CurrCar.CurrAttempt;

    /// <summary>False once the car has won all its races.</summary>
    public bool TryGetCurrRace([NotNullWhen(true)] out ConfigRace? config)
    {
        config = GetRacesWon() <= CurrCarConfig.MaxRaceIndex ? CurrCarConfig.Races[GetRacesWon()] : null;
        return config is not null;
    }

    public int GetCurrRacePoints() => GetUpgradesCount() + (int)MathF.Ceiling(GetAppliedTuningsEffect(ETuningType.RacePoints));

    public float GetCurrRacePointsRatio() => TryGetCurrRace(out var race)
        ? (float)GetCurrRacePoints() / race.UpgradesToWin
        : throw new InvalidOperationException("There is no current race");

    public ERaceDifficulty GetCurrRaceDifficulty() =>
        _configRaces.UpgradesRatioToWinCurve.Evaluate(GetCurrRacePointsRatio()) switch
        {
            >= 1 => ERaceDifficulty.Easy,
            > 0 => ERaceDifficulty.Challenging,
            _ => ERaceDifficulty.Impossible,
        };

    public void WinCurrRace()
    {
        CurrCar.RacesWon++;
        CurrCar.CurrAttempt = 0;
    }

    public void LoseCurrRace() => CurrCar.CurrAttempt++;

    public bool IsTuningApplied(ConfigCarTuning configTuning) => CurrCar.AppliedTuningIdToIndexMap.ContainsKey(configTuning.Id);

    /// <summary>Whether every tuning that this one builds on is applied.</summary>
    public bool CanApplyTuning(ConfigCarTuning configTuning)
    {
        for (var i = 0; i < configTuning.UnlockTunings.Count; i++)
        {
            var needed = configTuning.UnlockTunings[i]
                ?? throw new InvalidOperationException($"unlock tuning for config {configTuning.Id} is null");
            if (!IsTuningApplied(needed))
            {
                return false;
            }
        }

        return true;
    }

    public void ApplyTuning(ConfigCarTuning config, int optionIndex) =>
        CurrCar.AppliedTuningIdToIndexMap[config.Id] = optionIndex;

    /// <summary>0 for a tuning that is not applied.</summary>
    public int GetAppliedTuningOptionIndex(ConfigCarTuning config) =>
        CurrCar.AppliedTuningIdToIndexMap.GetValueOrDefault(config.Id);

    public IReadOnlyDictionary<ConfigCarTuning, int> GetAppliedTunings() => GetAppliedTunings(CurrCarConfig);

    /// <summary>A snapshot of the applied tunings and their options, in the order of the car's tuning list.</summary>
    public IReadOnlyDictionary<ConfigCarTuning, int> GetAppliedTunings(ConfigCar configCar)
    {
        var applied = new OrderedDictionary<ConfigCarTuning, int>();
        foreach (var tuning in configCar.Tunings)
        {
            if (ModelOf(configCar).AppliedTuningIdToIndexMap.TryGetValue(tuning.Id, out var optionIndex))
            {
                applied.Add(tuning, optionIndex);
            }
        }

        return applied;
    }

    public float GetAppliedTuningsEffect(ETuningType type)
    {
        var effect = 0f;
        for (var i = 0; i < CurrCarConfig.Tunings.Count; i++)
        {
            var tuning = CurrCarConfig.Tunings[i];
            if (tuning.Type == type && IsTuningApplied(tuning))
            {
                effect += tuning.BuffVal;
            }
        }

        return effect;
    }

    protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services)
    {
        var ctx = (ICtxForServices)initData;
        _configCars = ctx.Configs.Cars;
        _configRaces = ctx.Configs.Races;
        _model = ctx.Models.Game;

        CarModels.FitToContent(_model, _configCars);
        CurrCarConfig = _configCars.GetCar(_model.SelectedCarId!);
    }

    private ModelCar ModelOf(ConfigCar config) => _model.CarIdToModelMap[config.Id];
}
