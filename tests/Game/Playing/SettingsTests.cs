/*
 * Turns the sound and vibration switches by touch and checks them against both the services and
 * the texts on the panel, across a restart that keeps the data folder. It also checks that the
 * open panel holds back presses meant for the garage.
 */
namespace RedlineGarage.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Each_switch_turns_alone_takes_effect_at_once_and_is_remembered()
    {
        using var game = new PlayedGame().Start();
        game.Click(Touch.Settings);
        AssertSwitches(game, isSoundOn: false, isVibroOn: true);

        game.Click("Sound");
        AssertSwitches(game, isSoundOn: true, isVibroOn: true);
        game.Click("Vibration");
        AssertSwitches(game, isSoundOn: true, isVibroOn: false);

        game.Restart();
        game.Click(Touch.Settings);
        AssertSwitches(game, isSoundOn: true, isVibroOn: false);

        game.Click("BACK");
        game.HoldCar(2);
        // The money proves that the hold did pay, so the silence of the motor comes from the
        // switch and not from an idle car.
        Assert.True(game.Money > game.Ctx.Configs.Profile.MsStart);
        Assert.Empty(game.Vibrator.Played);
    }

    [Fact]
    public void The_open_panel_keeps_presses_from_the_garage()
    {
        using var game = new PlayedGame().Start();
        game.Click(Touch.Settings);

        game.Click(Touch.Race);
        game.Click(Touch.NextCar);

        Assert.True(game.IsShown<UiCarInfoScreen>());
        Assert.Equal(0, game.Cars.CurrCarIndex);
    }

    private static void AssertSwitches(PlayedGame game, bool isSoundOn, bool isVibroOn)
    {
        Assert.Equal((isSoundOn, isVibroOn), (game.Ctx.Sound.IsOn, game.Ctx.Vibration.IsOn));
        // Relies on the sound's text coming before the vibration's in the scene, and on no other
        // text reading ON or OFF.
        Assert.Equal([isSoundOn, isVibroOn], game.Texts.Where(text => text is "ON" or "OFF").Select(text => text == "ON"));
    }
}
