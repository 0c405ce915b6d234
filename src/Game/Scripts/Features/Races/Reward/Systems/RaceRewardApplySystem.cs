/*
 * Waits for the collect command, pays the reward that RaceRewardService worked out at the finish,
 * unlocks the next car if one was won, and asks for the switch to the main feature group.
 */
namespace RedlineGarage;

/// <summary>Hands over the reward when the player collects it, and returns to the garage.</summary>
public sealed class RaceRewardApplySystem : IPlixResumeSystem, IPlixRunSystem
{
    private readonly IPlixSignalRead<RaceRewardApplyCmd> _raceRewardApplyCmd = null!;
    private readonly IPlixSignalWrite<MsChangedEv> _msChangedEv = null!;
    private readonly MoneyService _moneyService = null!;
    private readonly CarService _carService = null!;
    private readonly RaceRewardService _rewardService = null!;
    private readonly TutorialService _tutorialService = null!;

    private ICtxForSystems _ctx = null!;

    public void Resume(IPlixSystemsInitData initData) => _ctx = (ICtxForSystems)initData;

    public void Run()
    {
        // The command is tested first because TryClaim uses up the claim; a second command for the
        // same race then finds nothing to claim and pays nothing.
        if (_raceRewardApplyCmd.IsEmpty || !_rewardService.TryClaim())
        {
            return;
        }

        _moneyService.ChangeMs(_rewardService.MsReward, _msChangedEv);
        if (_rewardService.WithNewCar)
        {
            _carService.UnlockNextCar();
            _tutorialService.SetNewCarClicked(false);
        }

        _ctx.CbRequestFeaturesGroupSwitch(EFeaturesGroup.Main);
    }
}
