/*
 * Starts the game with the slow work overlapped: content and fonts load on pool threads while this
 * one reads the settings, takes the data folder and opens the window. The results then go into a
 * platform and a stage, the scene is built, and run receives the host. The using declarations
 * close in reverse order, stage, window, data folder, renderer, so the folder stays locked until
 * stage and window are gone.
 */
using PlixSaves;

namespace RedlineGarage.Desktop;

/// <summary>Puts window, stand-ins and game together. Whatever can refuse does so before a player's file is touched.</summary>
internal static class Launcher
{
    public static void Play(LaunchOptions options) => Launch(options, host => host.Run());

    /// <summary>Hands over the host with the scene built, and closes down when <paramref name="run"/> returns.</summary>
    public static void Launch(LaunchOptions options, Action<DesktopHost> run)
    {
        // The window has to be made on this thread, so everything that need not be is loaded beside it.
        var loadingContent = Task.Run(() => LoadContent(options.ContentFolder));
        var loadingFonts = Task.Run(() => new SkiaFonts());
        using var renderer = new SkiaRenderer();
        WarmUp.Start(renderer);
        _ = PlixSaver.WarmUp<ModelsCtx>();

        var settings = SettingsFile.Load(options.SettingsFile);
        var screen = settings.HostSettings.CreateScreen();
        using var dataFolder = new DataFolder(options.DataFolder);
        using var window = new GameWindow(screen.Size, settings.HostSettings.Renderer);
        // A frame may yield no canvas, in which case the rehearsal is skipped and the start goes
        // on.
        if (window.Surface.BeginFrame() is { } canvas)
        {
            renderer.Rehearse(canvas);
        }

        // GetResult rethrows a LaunchException from the task as it is, where Result would wrap it
        // in an AggregateException that CommandLine.Run does not catch.
        var content = loadingContent.GetAwaiter().GetResult();
        // The second argument is the scale from design units to pixels: a letterboxed area 2160
        // high for a screen 1080 high gives 2.
        _ = renderer.Preload(content.Pictures, new Letterbox(screen.Size, window.PixelSize).Area.Height / screen.Height);

        var crashReporter = new FileCrashReporter(dataFolder.FullPath);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => crashReporter.RecordFatal($"{crash.ExceptionObject}");

        var platform = CreatePlatform(dataFolder.FullPath, settings.HostSettings, crashReporter);
        using var stage = new Stage(platform, screen, loadingFonts.GetAwaiter().GetResult());
        // Both listeners are attached before the scene is built, so that trouble logged during the
        // build reaches them too.
        EchoTroubleToConsole(stage.Log);
        crashReporter.Watch(stage.Log);

        GameScene.Build(content, settings.GameSettings, settings.LoggerSettings, settings.ModulesSettings);
        run(new DesktopHost(window, stage, renderer));
    }

    private static GameContent LoadContent(string folder)
    {
        // Turns unusable content into the failure that CommandLine.Run reports in one line; other
        // exceptions go on unchanged.
        try
        {
            return GameContent.Load(folder);
        }
        catch (ContentException exception)
        {
            throw new LaunchException(exception.Message);
        }
    }

    private static Platform CreatePlatform(string dataFolder, HostSettings settings, ICrashReporter crashReporter)
    {
        // Shared by the platform and the analytics, so both work from one device object.
        var device = new DesktopDevice();
        return new Platform
        {
            DataFolder = dataFolder,
            AppVersion = typeof(Launcher).Assembly.GetName().Version!.ToString(fieldCount: 3),
            Device = device,
            Web = new DesktopWebServices(settings.ServiceAddress, settings.CountryAddress),
            Analytics = new AnalyticsFile(dataFolder, device),
            CrashReporter = crashReporter,
            Opener = new SystemOpener(),
        };
    }

    private static void EchoTroubleToConsole(StageLog log)
    {
        var repeats = new RepeatCounter();
        log.EvEntry += entry =>
        {
            // Info entries fail the first test and never reach the counter; a null from Describe
            // keeps an entry off the console.
            if (entry.Kind != ELogKind.Info && repeats.Describe(entry) is { } text)
            {
                Console.Error.WriteLine($"{entry.Kind}: {text}");
            }
        };
    }
}
