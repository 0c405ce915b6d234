/*
 * Brings up the new car hint, then presses and releases with no frame between, on the arrow or on
 * the car.
 */
namespace RedlineGarage.Tests;

/// <summary>A touchpad's tap can go down and up between two frames.</summary>
public sealed class QuickTapTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_within_one_frame_ends_the_new_car_hint(bool isOnArrow)
    {
        using var game = new PlayedGame().Start();
        var hints = game.Service<TutorialService>();
        game.Cars.UnlockNextCar();
        hints.SetNewCarClicked(false);
        game.HoldCar(0.1f);
        game.Host.RunUntil(() => hints.IsActive);
        Assert.Equal(ETutorialGroup.NewCar, hints.ActiveElem);

        var point = isOnArrow ? Touch.NextCar : Touch.Car;
        game.Host.Press(point);
        game.Host.Release(point);
        game.Host.Step();

        // The hint ends either way, but only a tap on the arrow is remembered as a click on the
        // new car.
        Assert.Equal((false, isOnArrow), (hints.IsActive, hints.IsNewCarClicked));
    }
}
