using PlixDebugConsole;

namespace RedlineGarage;

/// <summary>The whole scene: cameras, the world, the interface from back to front, and the object that starts the game.</summary>
public static class GameScene
{
    // Half the world's height on a 9:16 screen and on the tallest one; both show its full width.
    private const float VIEW_SIZE = 960;
    private const float TALL_VIEW_SIZE = 1200;

    /// <summary>Builds the scene on the current stage. The start-up carries on over the next frames.</summary>
    public static GameCtx Build(
        GameContent content,
        GameStartup.GameSettings gameSettings,
        GameStartup.LoggerSettings loggerSettings,
        GameStartup.ModulesSettings modulesSettings)
    {
        var bars = new SceneObject("Bars", isActive: false).Add(new Camera { Order = -1, ShowsWorld = false });
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = VIEW_SIZE, Background = Theme.Night });
        camera.Owner.Add(new ScreenScalerItemCamera(VIEW_SIZE, TALL_VIEW_SIZE));
        var world = WorldScene.Build(content);

        var art = content.Art;
        var root = SceneObject.WithRectangle("Interface");
        var ui = root.Add(new UiCtx(root.Add(new Canvas { ReferenceSize = Theme.ScreenSize })));
        root.Add(new Raycaster());

        CarInfoScreen.Build(root, art);
        TuningScreen.Build(root, art);
        RaceScreen.Build(root, art);
        ResultScreens.BuildWin(root, art);
        ResultScreens.BuildLose(root, art);
        TopPanel.Build(root, art);
        IncomeHintsPanel.Build(root, camera);
        TutorialPanel.Build(root, art);
        SettingsPanel.Build(root, art);
        var loadingSplash = LoadingSplash.Build(root, art);
        var privacySplash = PrivacySplash.Build(root, art);
        var bugCatcher = ExceptionScreen.Build(root, art);
        PlixConsoleScene.Build(root);
        FpsLabel.Build(root, isShown: gameSettings.IsQA);
        FingerPanel.Build(root, art);

        var game = new SceneObject("Game");
        var scaler = game.Add(new ScreenScaler(camera, bars, root.Rectangle, [.. game.Stage.Scene.FindAll<AScreenScalerItem>()]));
        var ctx = game.Add(new GameCtx(scaler, content.Configs, world, ui));
        game.Add(new GameStartup(
            gameSettings,
            loggerSettings,
            modulesSettings,
            ctx,
            game.Add(new QaSetup()),
            audioOneShotSrc: game.Add(new AudioSource()),
            audioLoopedSrc: game.Add(new AudioSource { IsLooping = true }),
            loadingSplash,
            privacySplash,
            bugCatcher));
        return ctx;
    }
}
