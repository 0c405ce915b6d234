namespace RedlineGarage;

/// <summary>The cars have crossed the line. The reward is known but not yet paid.</summary>
public struct RaceFinishedEv : IPlixEntrySignal
{
    public ConfigRace Config { get; set; }
    public ERaceDifficulty Difficulty { get; set; }
    public bool IsWin { get; set; }
    public int MsEarned { get; set; }

    /// <summary>The money once the reward is collected.</summary>
    public int MsLeft { get; set; }

    /// <summary>Earlier losses on this race.</summary>
    public int Attempt { get; set; }

    public void Set(ConfigRace config, ERaceDifficulty difficulty, bool isWin, int msEarned, int msLeft, int attempt) =>
        (Config, Difficulty, IsWin, MsEarned, MsLeft, Attempt) = (config, difficulty, isWin, msEarned, msLeft, attempt);
}
