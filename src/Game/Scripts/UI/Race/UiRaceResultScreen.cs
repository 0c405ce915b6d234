/*
 * Fills in the parts that the win and lose screens share. A subclass passes its figures to
 * SetGeneralInfo, which writes the reward and formats the times, while InitScreen makes the button
 * add a RaceRewardApplyCmd; the click itself passes no amount along.
 */
namespace RedlineGarage;

/// <summary>What both result screens have: the reward, the finishing times and the button that collects.</summary>
public abstract class UiRaceResultScreen(UiCanvasShower shower, UiRaceResultScreen.Parts parts) : UiScreenBase(shower)
{
    private readonly Parts _parts = parts;

    protected override void InitScreen(ICtxForUi ctx)
    {
        var raceRewardApplyCmd = ctx.PlixPools.GetSignalWrite<RaceRewardApplyCmd>();
        _parts.ApplyRewardButton.UpdateOnClick(() => raceRewardApplyCmd.Add());
    }

    protected void SetGeneralInfo(int msReward, float playerTime, float botTime)
    {
        _parts.Reward.Set(msReward);
        _parts.PlayerTimeText.Text = TimeText(playerTime);
        _parts.BotTimeText.Text = TimeText(botTime);
        // The gap has no sign: 12.5 against 13.1 gives 0.6 whichever of the two is the player's,
        // so it does not tell who won.
        _parts.TimeDiffText.Text = TimeText(MathF.Abs(botTime - playerTime));
    }

    private static string TimeText(float secs) =>
        NumbStrHelper.ToStr(secs, isRoundSmallToInt: false, lessOnePrecision: 3, aboveOnePrecision: 3) + " S";

    /// <summary>The scene's pieces of a result screen.</summary>
    public sealed record Parts(
        UiButton ApplyRewardButton, UiMoneyRow Reward, Label PlayerTimeText, Label BotTimeText, Label TimeDiffText);
}
