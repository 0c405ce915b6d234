/*
 * Throws the same exception from start-up code, from a Plix system and from a button's handler,
 * then checks that the bug screen covers the game and that the money survives a restart.
 * BlowGasket is the shared source of the fault, so AssertShowsTheFault can look for both its
 * message and its name in the stack trace.
 */
using Plix;

namespace RedlineGarage.Tests;

public sealed class ExceptionScreenTests
{
    [Fact]
    public void An_exception_in_the_start_up_is_shown_over_the_splash_and_quitting_leaves_the_save_alone()
    {
        using var game = new PlayedGame().Start();
        game.GiveMoney(500);
        var money = game.Money;
        // Quitting here saves the 500, which gives the broken launch below something it could
        // spoil.
        game.Stage.Quit();

        game.Equip = platform => platform with { SocialKit = new BrokenSocialKit() };
        game.Launch().Host.RunUntil(game.Host.Exceptions.Any);
        AssertShowsTheFault(game);
        Assert.False(game.Ctx.IsInited);

        // The working platform has to be back before the restart, or start-up would fail again.
        game.Equip = platform => platform;
        game.Restart();
        Assert.Equal(money, game.Money);
    }

    [Fact]
    public void An_exception_in_a_system_freezes_the_game_and_quitting_still_saves()
    {
        using var game = new PlayedGame().StartWith(new FeatureThatFailsOnPayout());

        game.HoldCar(3);

        AssertShowsTheFault(game);
        var money = game.Money;
        // The car is held for 3 s, yet only one tick is paid: the system throws on the first
        // payout and the game stands still from then on. That tick is already in the money, so the
        // save has to include it.
        Assert.Equal(game.Ctx.Configs.Profile.MsStart + (int)game.CarData.MsEarnPerTick, money);
        game.Restart();
        Assert.Equal(money, game.Money);
    }

    [Fact]
    public void An_exception_in_a_buttons_handler_is_shown_but_errors_and_later_exceptions_are_not()
    {
        using var game = new PlayedGame().Start();
        game.GiveMoney(500);
        var money = game.Money;
        // Replaces the handler of the panel's only button, the one that Touch.Settings presses.
        game.Ctx.Ui.GetPanel<UiTopGaragePanel>().Owner.FindAllBelow<UiButton>().Single().UpdateOnClick(BlowGasket);

        // The logged error comes before the fault and the second exception after it, so the screen
        // must pass over the one and not be overwritten by the other.
        game.Stage.Log.Error("only an error");
        game.Click(Touch.Settings);
        game.Stage.Log.Exception(new IOException("a later one"));

        AssertShowsTheFault(game);
        game.Restart();
        Assert.Equal(money, game.Money);
    }

    private static void AssertShowsTheFault(PlayedGame game)
    {
        Assert.Contains(game.Texts, text => text.StartsWith("You have just found an unpredictable bug!"));
        Assert.Contains(game.Texts, text => text.Contains("blown gasket\n") && text.Contains(nameof(BlowGasket)));
        Assert.Equal(0, game.Stage.Time.Scale);

        // The first hit is the topmost graphic. It has to belong to the BugCatcher, so that
        // presses cannot reach the game beneath.
        List<Graphic> hits = [];
        game.Stage.Canvases.Raycast(game.Stage.Screen.Bounds.Center, hits);
        Assert.Contains(hits[0], game.Stage.Scene.Find<BugCatcher>()!.Owner.FindAllBelow<Graphic>());
    }

    private static void BlowGasket() => throw new InvalidOperationException("blown gasket");

    private sealed class BrokenSocialKit : ISocialKit
    {
        public void Initialize() => BlowGasket();
    }

    private sealed class FeatureThatFailsOnPayout : PlixFeatureBase
    {
        public override IPlixSystem[] Systems => [new FailingSystem()];
    }

    private sealed class FailingSystem : IPlixRunSystem
    {
        /// <summary>
        /// Nothing here assigns this field; it has to be filled from outside before Run reads it.
        /// </summary>
        private readonly IPlixSignalRead<TapHoldIncomeEv> _tapHoldIncomeEv = null!;

        public void Run()
        {
            if (!_tapHoldIncomeEv.IsEmpty)
            {
                BlowGasket();
            }
        }
    }
}
