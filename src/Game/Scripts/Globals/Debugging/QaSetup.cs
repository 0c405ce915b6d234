/*
 * Builds one tab of the debug console, whose actions reach into the running game through its
 * context. Setup has to be called for the tab to exist, and it throws when the scene has no
 * console. Money and car unlocks go straight to their services and the race cheat moves the clock,
 * while tunings and upgrades are sent as command signals through the game's pools.
 */
using PlixDebugConsole;

namespace RedlineGarage;

/// <summary>The QA menu: cheats and device tests on a tab of the debug console.</summary>
public sealed class QaSetup : Component
{
    /// <summary>
    /// Found on first use and kept, so Setup itself does not need the context; a scene without one
    /// makes that first use throw.
    /// </summary>
    private GameCtx Ctx => field ??= Find<GameCtx>();
    private CarService Cars => Ctx.Plix.Services.Get<CarService>();

    public void Setup()
    {
        var console = Find<PlixConsole>();
        console.Init();

        var menu = console.AddTab("Menu")
            .AddAction("+ 1k money", EKey.Alpha1, InGame(() => AddMoney(1_000)))
            .AddAction("+ 10k money", EKey.Alpha2, InGame(() => AddMoney(10_000)))
            .AddAction("+ 1m money", EKey.Alpha3, InGame(() => AddMoney(1_000_000)))
            .AddAction("finish going race", EKey.F, InGame(FinishGoingRace))
            .AddAction("Unlock all tunings", EKey.T, InGame(UnlockAllTunings))
            .AddAction("Unlock next car", EKey.C, InGame(UnlockNextCar));

        foreach (var type in UpgradeTypes.All)
        {
            menu.AddAction($"+10 upgrades {type}", InGame(() => AddUpgrades(type, 10)));
        }

        menu.AddAction("Haptic or pure vibro", InGame(() => Ctx.Vibration.HapticOrDefault()))
            .AddAction("pure vibro light", InGame(() => Ctx.Vibration.PureLight()))
            .AddAction("pure vibro heavy", InGame(() => Ctx.Vibration.PureHeavy()))
            .AddAction("old vibro 5 ms", () => Vibration.Vibrate(5))
            .AddAction("old vibro 10 ms", () => Vibration.Vibrate(10))
            .AddAction("old vibro 25 ms", () => Vibration.Vibrate(25))
            .AddAction("old vibro 50 ms", () => Vibration.Vibrate(50));
    }

    // The menu is already there during the splashes, when the game behind it is not.
    private Action InGame(Action action) => () =>
    {
        // Tested when the action runs, not when the menu is built, so an entry starts working as
        // soon as the game is ready.
        if (Ctx.IsInited)
        {
            action();
        }
    };

    private void AddMoney(int amount) =>
        Ctx.Plix.Services.Get<MoneyService>().ChangeMs(amount, Ctx.PlixPools.GetSignalWrite<MsChangedEv>());

    private void FinishGoingRace()
    {
        var race = Ctx.Plix.Services.Get<RaceService>();
        if (race.IsGoing)
        {
            // Only the clock jumps to its limit; nothing here ends the race.
            race.CurrTime = race.MaxTime;
        }
    }

    private void UnlockAllTunings()
    {
        foreach (var tuning in Cars.CurrCarConfig.Tunings.Where(tuning => !Cars.IsTuningApplied(tuning)))
        {
            Send<CarTuningActionCmd>().SetApply(tuning, isForFree: true);
        }
    }

    private void UnlockNextCar()
    {
        Cars.UnlockNextCar();
        Send<CarChangedEv>();
    }

    private void AddUpgrades(EUpgradeType type, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // One command stands for one call, so a count of 10 adds ten signals.
            Send<CarUpgradeCmd>().Set(type, isForFree: true);
        }
    }

    private static void VibrateJava(int intensity) => Vibration.Vibrate(2000, intensity);

    /// <summary>
    /// Hands back the new entry by reference, so the chained Set or SetApply writes to the entry
    /// itself; a plain local would receive only a copy.
    /// </summary>
    private ref T Send<T>() where T : struct, IPlixEntrySignal => ref Ctx.PlixPools.GetSignalWrite<T>().Add();

    private T Find<T>() where T : Component =>
        Stage.Scene.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
