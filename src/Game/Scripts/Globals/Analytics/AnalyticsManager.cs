/*
 * Turns game happenings into events and user properties for the analytics providers. The event
 * methods share one _dto: StartNew names the event, AddParam fills it and SendDtoToProviders sends
 * it, in that order. LogText, LogUpdate and LogPurchase hold that sequence for events of the same
 * shape, while user properties go through SetCustomProperty instead. SetVersionAndAbMode adds
 * parameters that stay on for later events.
 */
using QuorinModules.Analytics;

namespace RedlineGarage;

/// <summary>The game's analytics events and user properties. Indices come in counted from 0 and go out counted from 1.</summary>
public sealed class AnalyticsManager : AnalyticsManagerBase
{
    /// <summary>
    /// Sent in place of a missing previous version or an enum value that has no name here.
    /// </summary>
    private const string UNKNOWN = "unknown";

    /// <summary>A step in the application's life.</summary>
    public enum EGameAction
    {
        FirstLaunch,
        Launch,
        Pause,
        Resume,
    }

    protected override string EventNameWarning => "warning";
    protected override string EventNameError => "error";

    /// <summary>Call it before any event: the two versions then lead the parameters of every one.</summary>
    public void SetVersionAndAbMode(string? version, string? abMode)
    {
        _dto.AddParam("event_game_ver", version);
        _dto.AddParam("event_balance_ver", abMode);
        // No event is started or sent here; the two parameters are only marked to stay.
        _dto.MakeCurrParamsPersistent();
    }

    public void LogGameAction(EGameAction action) => LogText("game", "action", ToName(action));

    public void LogGameUpdate(string? prevVersion, string? newVersion) =>
        LogUpdate("game_version_update", prevVersion, newVersion);

    public void LogGameBalanceUpdate(string? prevVersion, string? newVersion) =>
        LogUpdate("game_balance_update", prevVersion, newVersion);

    public void LogSavesLost(string reason) => LogText("saves_lost", "reason", reason);

    public void LogGdprStatus(string status) => LogText("gdpr", "status", status);

    public void LogNotif(string id) => LogText("notif", "id", id);

    public void LogTimePassed(int minsInGameFromInstall, int minsInRealFromInstall)
    {
        _dto.StartNew("time_passed");
        _dto.AddParam("min", minsInGameFromInstall);
        _dto.AddParam("real_min", minsInRealFromInstall);
        SendDtoToProviders();
    }

    /// <summary>
    /// Car and level are passed on counted from 0 and raised by 1 in LogPurchase, so adding 1 here
    /// would count twice. The "none" fills the tuning id, which this kind of upgrade lacks.
    /// </summary>
    public void LogUpgradeBought(EUpgradeType type, int car, int lvl, int cost, int msLeft) =>
        LogPurchase(ToName(type), "none", car, lvl, cost, msLeft);

    /// <summary>
    /// Shares its event with the other overload: the type is "tuning", the id tells which one, and
    /// the tuning's index takes the place of the level.
    /// </summary>
    public void LogUpgradeBought(string tuningId, int car, int index, int cost, int msLeft) =>
        LogPurchase("tuning", tuningId, car, index, cost, msLeft);

    public void LogRaceResult(
        bool isWin, int car, int raceId, int raceAttempt, ERaceDifficulty difficulty, int msEarned, int msLeft)
    {
        _dto.StartNew("race_result");
        _dto.AddParam("result", isWin ? "win" : "lose");
        _dto.AddParam("car", car + 1);
        _dto.AddParam("race_id", raceId + 1);
        // The attempt comes in as the count of earlier losses, so a first try goes from 0 to 1.
        _dto.AddParam("race_attempt", raceAttempt + 1);
        _dto.AddParam("difficulty", ToName(difficulty));
        _dto.AddParam("earned", msEarned);
        _dto.AddParam("money_left", msLeft);
        SendDtoToProviders();
    }

    public void SetSavesLost() => SetCustomProperty("saves_lost", true);

    public void SetTimePassed(int minsInGameFromInstall) => SetCustomProperty("total_in_game_time", minsInGameFromInstall);

    public void SetGdprStatus(string status) => SetCustomProperty("gdpr_status", status);

    public void SetAdWatchedCount(int adWatchedCount) => SetCustomProperty("ad_watched_sum", adWatchedCount);

    public void SetDonatedSum(float donatedSum) => SetCustomProperty("iap_sum", donatedSum);

    private void LogText(string eventName, string paramName, string text)
    {
        _dto.StartNew(eventName);
        _dto.AddParam(paramName, text);
        SendDtoToProviders();
    }

    private void LogUpdate(string eventName, string? prevVersion, string? newVersion)
    {
        _dto.StartNew(eventName);
        // Only the old version falls back to a name; the new one is passed on as it comes, null
        // included.
        _dto.AddParam("previous_version", prevVersion ?? UNKNOWN);
        _dto.AddParam("updated_version", newVersion);
        SendDtoToProviders();
    }

    private void LogPurchase(string type, string tuningId, int car, int lvl, int cost, int msLeft)
    {
        _dto.StartNew("upgrade_bought");
        _dto.AddParam("car", car + 1);
        _dto.AddParam("type", type);
        _dto.AddParam("tuning_id", tuningId);
        _dto.AddParam("lvl", lvl + 1);
        _dto.AddParam("cost", cost);
        _dto.AddParam("money_left", msLeft);
        SendDtoToProviders();
    }

    /// <summary>
    /// The names sent are spelled out, so renaming an enum member does not change the data; a new
    /// member goes out as unknown until it gets a case.
    /// </summary>
    private static string ToName(EGameAction action) => action switch
    {
        EGameAction.FirstLaunch => "firstlaunch",
        EGameAction.Launch => "launch",
        EGameAction.Pause => "pause",
        EGameAction.Resume => "resume",
        _ => UNKNOWN,
    };

    private static string ToName(EUpgradeType type) => type switch
    {
        EUpgradeType.Stamina => "stamina",
        EUpgradeType.Power => "power",
        EUpgradeType.Income => "income",
        _ => UNKNOWN,
    };

    /// <summary>
    /// The name sent can differ from the member's: Challenging goes out as "challenge".
    /// </summary>
    private static string ToName(ERaceDifficulty difficulty) => difficulty switch
    {
        ERaceDifficulty.Easy => "easy",
        ERaceDifficulty.Challenging => "challenge",
        ERaceDifficulty.Impossible => "impossible",
        _ => UNKNOWN,
    };
}
