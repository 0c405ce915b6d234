namespace RedlineGarage.Tests;

/// <summary>What the monkey found, pinned down, since any change to the scene sends it another way.</summary>
public sealed class HastyClickTests
{
    [Fact]
    public void The_shop_does_not_stay_open_for_a_locked_car()
    {
        using var game = new PlayedGame().Start();

        Tap(game, Touch.Tuning);
        Tap(game, Touch.NextCar);
        game.Host.Step(3);

        Assert.False(game.Cars.IsCarUnlocked());
        Assert.True(game.IsShown<UiCarInfoScreen>());
    }

    [Fact]
    public void Tunings_meant_for_one_car_do_not_land_on_another_that_lacks_them()
    {
        using var game = new PlayedGame { Settings = new() { IsQA = true } }.Start();

        // The third car is the first with a turbo.
        game.Click(Touch.NextCar);
        game.Click(Touch.NextCar);

        game.Host.PressKey(EKey.T);
        Tap(game, Touch.PreviousCar);
        game.Host.Step();

        game.AssertCarsHaveOnlyTheirOwnTunings();
    }

    private static void Tap(PlayedGame game, Vector2 point)
    {
        game.Host.Press(point);
        game.Host.Release(point);
    }
}
