/*
 * Follows the tutorial hints as a player would, clicking the point under the drawn hand instead of
 * a known button position. AwaitHint waits for a hint, checks that it stands alone and returns
 * that point; Obey clicks it and checks that the hint goes away. ShownHints reads visibility from
 * the canvases, and HintsSeenWithin repeats it frame by frame to prove that a hint stays away.
 */
namespace RedlineGarage.Tests;

/// <summary>Each hint is obeyed to the letter: the player presses wherever its hand points.</summary>
public sealed class HintTests
{
    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void The_hints_lead_a_new_player_from_the_first_hold_to_the_first_race(EDevice device)
    {
        using var game = device.Start();
        // Level 0 is what the car starts with, so Lvls[1] holds the price of the first purchase.
        var cheapest = Enum.GetValues<EUpgradeType>().MinBy(type => game.Cars.CurrCarConfig.GetUpgrade(type).Lvls[1].MsCost);
        game.Cars.TryGetNextUpgradeCost(cheapest, out var cost);

        var car = AwaitHint(game, ETutorialId.Income);
        game.Host.Press(car);
        game.Host.RunUntil(() => game.Money >= cost);
        // Checked while the car is still held: the upgrade hint must wait for the release, even
        // though the money is already there.
        Assert.Empty(ShownHints(game));
        game.Host.Release(car);

        Obey(game, ETutorialId.Upgrade);
        // Proves that the hand pointed at the cheapest upgrade, as the click landed wherever the
        // hint led.
        Assert.Equal(1, game.Cars.GetUpgradeLvl(cheapest));

        var tuning = game.Cars.CurrCarConfig.Tunings.Where(game.Cars.CanApplyTuning).MinBy(each => each.MsCost)!;
        game.GiveMoney(tuning.MsCost);
        // Obey is not used here, because the next check is stricter: the item hint must have taken
        // over at once.
        game.Click(AwaitHint(game, ETutorialId.TuningScreen));
        Assert.Equal([ETutorialId.TuningItem], ShownHints(game));
        Obey(game, ETutorialId.TuningItem);
        Assert.True(game.Cars.IsTuningApplied(tuning));
        game.Click("CONFIRM");
        game.Click("BACK");

        // With money for anything, the easy race still comes first.
        game.GiveMoney(10_000);
        game.MakeRace(ERaceDifficulty.Easy);
        Obey(game, ETutorialId.Race);
        game.Host.RunUntil(game.IsShown<UiRaceInfoScreen>, maxSeconds: 1);
    }

    [Fact]
    public void The_new_car_hint_comes_back_even_after_a_restart_until_the_car_has_been_visited()
    {
        using var game = new PlayedGame().Start();
        game.WinUnlockRace();
        game.Collect();
        AwaitHint(game, ETutorialId.NewCar);
        // The hint has been seen but not followed, so it has to return after the restart. Only
        // visiting the car ends it.
        game.Restart();

        Obey(game, ETutorialId.NewCar);
        Assert.Equal(1, game.Cars.CurrCarIndex);

        game.Click(Touch.PreviousCar);
        Assert.DoesNotContain(ETutorialId.NewCar, HintsSeenWithin(game, seconds: 10));
    }

    [Fact]
    public void A_tap_that_does_not_rev_the_car_leaves_the_income_hint_up()
    {
        using var game = new PlayedGame().Start();
        AwaitHint(game, ETutorialId.Income);

        // There is no money yet, so this press neither buys anything nor earns income, and the
        // hint's task is still undone.
        game.Click(Touch.Buy(EUpgradeType.Power));

        Assert.Equal([ETutorialId.Income], ShownHints(game));
    }

    [Fact]
    public void The_tuning_hint_ends_when_the_shop_opens_with_nothing_left_to_buy()
    {
        using var game = new PlayedGame().Start();
        game.GiveMoney(10_000);
        // The point is taken while there are still tunings to buy. The loop below then applies
        // them all for free, so the click opens a shop in which the item hint has nothing to point
        // at.
        var button = AwaitHint(game, ETutorialId.TuningScreen);
        foreach (var tuning in game.Cars.CurrCarConfig.Tunings)
        {
            game.Signal<CarTuningActionCmd>().SetApply(tuning, isForFree: true);
        }

        game.Click(button);

        Assert.Empty(game.Host.Exceptions);
        Assert.True(game.IsShown<UiTuningScreen>());
        Assert.Empty(HintsSeenWithin(game, seconds: 10));
    }

    [Fact]
    public void No_hint_shows_when_the_tutorial_is_skipped()
    {
        using var game = new PlayedGame { Settings = new() { IsSkipTutorial = true } }.Start();
        Assert.Empty(HintsSeenWithin(game, seconds: 10));

        game.WinUnlockRace();
        game.Collect();
        Assert.Empty(HintsSeenWithin(game, seconds: 10));

        game.Click(Touch.Tuning);
        Assert.Empty(HintsSeenWithin(game, seconds: 10));
    }

    private static void Obey(PlayedGame game, ETutorialId id)
    {
        game.Click(AwaitHint(game, id));
        Assert.DoesNotContain(id, ShownHints(game));
    }

    /// <summary>Waits until this is the one hint on show, and gives the point under its fingertip.</summary>
    private static Vector2 AwaitHint(PlayedGame game, ETutorialId id)
    {
        game.Host.RunUntil(() => ShownHints(game).Contains(id), maxSeconds: 10);
        // The extra time keeps the checks below from judging the marker on its very first frame,
        // before its hand is clearly visible.
        game.Host.Run(0.4f);
        Assert.Equal([id], ShownHints(game));

        var marker = Marker(game, id);
        // The marker lies over the control it points at, so a graphic that caught the pointer
        // would swallow the click.
        Assert.DoesNotContain(marker.FindAllBelow<Graphic>(), graphic => graphic.CatchesPointer);
        var hand = marker.FindAllBelow<Image>().Single(image => image.Owner.Name == "Hand");
        Assert.True(hand.Alpha > 0.5f && !hand.IsCulled, "The hand cannot be seen.");
        // The rectangle counts Y from the opposite edge to the one clicks use, so Y is turned
        // over: on a screen 2400 high, 600 becomes 1800.
        return hand.Rectangle.Position with { Y = game.Stage.Screen.Height - hand.Rectangle.Position.Y };
    }

    private static SceneObject Marker(PlayedGame game, ETutorialId id) =>
        game.Ctx.Ui.GetPanel<UiTutorialOverlayPanel>().GetElem(id).Owner;

    private static IEnumerable<ETutorialId> ShownHints(PlayedGame game) =>
        Enum.GetValues<ETutorialId>().Where(id => Marker(game, id).FindAllBelow<Graphic>().Any(game.Stage.Canvases.IsShown));

    private static HashSet<ETutorialId> HintsSeenWithin(PlayedGame game, float seconds)
    {
        HashSet<ETutorialId> seen = [];
        // Looks before each step, so a hint that shows for a single frame is caught too.
        for (var end = game.Stage.Time.Now + seconds; game.Stage.Time.Now < end; game.Host.Step())
        {
            Assert.Empty(game.Host.Exceptions);
            seen.UnionWith(ShownHints(game));
        }

        return seen;
    }
}
