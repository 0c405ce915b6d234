/*
 * Starts a PlayedGame on one of several screen shapes, with the shipped content unless other
 * content is given. The caller owns the returned game and has to dispose it.
 */
namespace RedlineGarage.Tests;

public enum EDevice
{
    Phone,
    TallPhone,
    Tablet,
    TabletOnItsSide,
}

/// <summary>The screen shapes the game has to fit. Touch points hold only on the phone; elsewhere, click by text.</summary>
public static class Devices
{
    public static TheoryData<EDevice> All => [.. Enum.GetValues<EDevice>()];

    public static PlayedGame Start(this EDevice device, GameContent? content = null)
    {
        var game = new PlayedGame { Content = content ?? PlayedGame.ShippedContent, CreateScreen = () => CreateScreen(device) };
        game.Start();
        // CreateScreen gives both tablets the same upright screen, so only this turn tells them
        // apart. It happens after the start, which makes the running game adapt its layout.
        if (device == EDevice.TabletOnItsSide)
        {
            game.Stage.Screen.Rotate(EOrientation.LandscapeLeft);
            game.Host.Run(0.25f);
            Assert.True(game.Stage.Screen.Width > game.Stage.Screen.Height);
        }

        return game;
    }

    private static Screen CreateScreen(EDevice device) => device switch
    {
        EDevice.Phone => new Screen(),
        EDevice.TallPhone => new Screen(1080, 2400, safeArea: new Box(0, 60, 1080, 2240)),
        _ => new Screen(1536, 2048, dpi: 264),
    };
}
