namespace RedlineGarage;

/// <summary>Decides a race before any car moves, and keeps its clock. Times are seconds.</summary>
public sealed class RaceService : PlixServiceBase
{
    private const float CLOSE_LEAD_MIN = 0.1f;
    private const float CLOSE_LEAD_MAX = 0.6f;
    private const float CLEAR_LEAD_MIN = 0.7f;
    private const float CLEAR_LEAD_MAX = 1;

    private ConfigRaces _configRaces = null!;

    public ConfigRace CurrRaceConfig { get; private set; } = null!;

    /// <summary>From -1 to 1 and never 0; above 0 the player wins.</summary>
    public float PlayerFinalLead { get; private set; }

    /// <summary>The final lead as a blend, from 0 to 1, across <see cref="ConfigRaces.LeadCurve"/>.</summary>
    public float PlayerLeadCurveLerpVal { get; private set; }

    /// <summary>The clock runs: true from the end of the countdown to the finish.</summary>
    public bool IsGoing { get; set; }

    public float CurrTime { get; set; }
    public float MaxTime { get; private set; }
    public float PlayerTime { get; private set; }
    public float BotTime { get; private set; }

    /// <summary>The share of the race that has passed.</summary>
    public float Progress => CurrTime / MaxTime;

    public void SetRace(ConfigRace configRace, ConfigCar configCar, float upgradesRatio)
    {
        CurrRaceConfig = configRace;
        PlayerFinalLead = DrawLead(winChance: _configRaces.UpgradesRatioToWinCurve.Evaluate(upgradesRatio));
        PlayerLeadCurveLerpVal = Remap(PlayerFinalLead, -1, 1, 0, 1);
        MaxTime = _configRaces.GetRaceRandTime();

        // Both cars move by the lead, in opposite directions.
        var gap = MathF.Abs(PlayerFinalLead) * 2 * _configRaces.CarsOffsetMult;
        var winnerTime = MaxTime - gap / configCar.SpeedBase;
        (PlayerTime, BotTime) = PlayerFinalLead > 0 ? (winnerTime, MaxTime) : (MaxTime, winnerTime);
    }

    /// <summary>Moves a share of full speed on by a frame: up to 1 after the start, down to 0 after the finish.</summary>
    public float AdvancePace(float pace, float dt) => IsGoing
        ? Math.Clamp(CurrTime / _configRaces.CarsSpeedGainTime, 0, 1)
        : Math.Clamp(pace - dt / _configRaces.CarsSpeedLoseTime, 0, 1);

    protected override void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services) =>
        _configRaces = ((ICtxForServices)initData).Configs.Races;

    private static float DrawLead(float winChance)
    {
        var random = Stage.Current.Random;
        return winChance switch
        {
            >= 1 => random.Range(CLEAR_LEAD_MIN, CLEAR_LEAD_MAX),
            > 0 => (random.Range(0f, 1f) < winChance ? 1 : -1) * random.Range(CLOSE_LEAD_MIN, CLOSE_LEAD_MAX),
            _ => -random.Range(CLEAR_LEAD_MIN, CLEAR_LEAD_MAX),
        };
    }

    private static float Remap(float value, float low1, float high1, float low2, float high2) =>
        (value - low1) * (high2 - low2) / (high1 - low1) + low2;
}
