/*
 * Judges a running game by its log, money, screens and saves, and feeds the tally. Watch starts a
 * new launch, CheckFrame follows a frame and CheckSave follows a pause or a quit. The save last
 * read by CheckSave outlives a launch, and the first frame after the start-up compares the loaded
 * models with it. Failed checks throw, which ends the game being played.
 */
namespace RedlineGarage.Tests;

/// <summary>Checks a game after every frame and every save, across restarts, and counts what it got to.</summary>
internal sealed class Referee(PlayedGame game, Tally tally)
{
    private const int MAX_FRAMES_WITHOUT_SCREEN = 2;

    private List<UiScreenBase> _screens = [];
    private UiScreenBase? _lastScreen;
    private int _framesWithoutScreen;
    private int _checkedLogEntries;
    private int _tunings;
    private bool _isLoaded;
    /// <summary>
    /// Null until a save has been checked. Watch leaves it alone, since the next start is judged by
    /// it.
    /// </summary>
    private ModelsCtx? _saved;

    public int Frames { get; private set; }

    /// <summary>Call after every launch.</summary>
    public void Watch()
    {
        // The screens are searched once per launch, so this must run after the new scene exists.
        _screens = game.Stage.Scene.FindAll<UiScreenBase>();
        (_lastScreen, _framesWithoutScreen, _checkedLogEntries, _isLoaded) = (null, 0, 0, false);
    }

    public void CheckFrame()
    {
        Frames++;
        tally.Add(game.Host.FrameTime switch { 0 => "frames of no length", 0.25f => "frames of 0.25 s", _ => "other frames" });
        CheckLog();
        if (!game.Ctx.IsInited)
        {
            return;
        }

        if (!_isLoaded)
        {
            _isLoaded = true;
            // Tunings that came with the save form the starting count and are not tallied as
            // bought.
            _tunings = CountTunings();
            CheckLoaded();
        }

        Assert.True(float.IsFinite(game.Model.Ms) && game.Model.Ms >= 0 && game.Money >= 0, "The money is impossible.");
        CheckScreens();
        var tunings = CountTunings();
        // Adds the difference to the frame before: from 3 to 5 tunings adds 2.
        tally.Add(game.Settings.IsQA ? "tunings bought or granted" : "tunings bought", tunings - _tunings);
        _tunings = tunings;
    }

    /// <summary>Call after every pause.</summary>
    public void CheckSave()
    {
        CheckLog();
        if (!game.Ctx.IsInited)
        {
            // A pause during the start-up must leave the disk as it was. Describe also takes null,
            // so before the first save this demands that none can be read.
            Assert.Equal(_saved.Describe(), Soundness.ReadSave().Describe());
            tally.Add("pauses in the start-up");
            return;
        }

        _saved = Soundness.ReadSave();
        Assert.Equal(game.Ctx.Models.Describe(), _saved.Describe());
        tally.Add("saves read back");
        game.AssertCarsHaveOnlyTheirOwnTunings();
    }

    /// <summary>
    /// Counts the tunings a car has, not their indices, so a higher index for the same tuning adds
    /// nothing.
    /// </summary>
    private int CountTunings() => game.Model.CarIdToModelMap.Values.Sum(car => car.AppliedTuningIdToIndexMap.Count);

    private void CheckLog()
    {
        // Goes on from the entry where the last check stopped, so an entry is examined once per
        // launch.
        for (; _checkedLogEntries < game.Host.Log.Count; _checkedLogEntries++)
        {
            var entry = game.Host.Log[_checkedLogEntries];
            Assert.True(entry.Kind == ELogKind.Info, entry.ToString());
        }
    }

    private void CheckLoaded()
    {
        if (_saved is null)
        {
            return;
        }

        // The one change that loading may make: handing over a car that was won but not collected.
        var saved = _saved.Game;
        // A second reading, so that the changes below do not touch _saved.
        var expected = Soundness.ReadSave()!;
        // Pairs a car with the one after it, and the last car has no pair. With an UnlockRaceIndex
        // of 4, five wins hand over the next car and four do not.
        foreach (var (car, next) in game.Ctx.Configs.Cars.Items.Zip(game.Ctx.Configs.Cars.Items.Skip(1)))
        {
            if (saved.CarIdToModelMap[car.Id].RacesWon > car.UnlockRaceIndex && !saved.CarIdToModelMap[next.Id].IsUnlocked)
            {
                expected.Game.CarIdToModelMap[next.Id].IsUnlocked = true;
                expected.Game.LastUnlockedCarId = next.Id;
                expected.Game.Tutorial.IsNextCarClicked = false;
                tally.Add("cars handed over on loading");
            }
        }

        // Loading may change the models in memory, but must not have written to the disk yet.
        Assert.Equal(_saved.Describe(), Soundness.ReadSave().Describe());
        Assert.Equal(expected.Describe(), game.Ctx.Models.Describe());
        tally.Add("starts from a save");
    }

    private void CheckScreens()
    {
        var shown = _screens.FindAll(screen => screen.IsShown);
        if (shown.Count == 0)
        {
            // Two frames in a row may pass without a screen, and the third fails.
            Assert.True(++_framesWithoutScreen <= MAX_FRAMES_WITHOUT_SCREEN, "No screen is shown.");
            return;
        }

        _framesWithoutScreen = 0;
        var screen = Assert.Single(shown);
        if (game.Service<RaceService>().IsGoing)
        {
            Assert.IsType<UiRaceInfoScreen>(screen);
        }

        // A locked car's shop may open, but has to close again in the next frame.
        if (screen is not UiCarInfoScreen && !game.Cars.IsCarUnlocked())
        {
            // A shop seen for the first time passes. In the next frame it equals _lastScreen and
            // fails, so _lastScreen must be updated after this check.
            Assert.True(screen is UiTuningScreen && screen != _lastScreen, $"{screen.GetType().Name} is shown for a locked car.");
            tally.Add("shops of locked cars closed");
        }

        if (screen != _lastScreen)
        {
            // Has to run before _lastScreen is overwritten, because it looks at the screen that
            // was left.
            CountSwitch(screen);
            _lastScreen = screen;
        }
    }

    private void CountSwitch(UiScreenBase screen)
    {
        tally.Add($"shown: {screen.GetType().Name}");
        if (_lastScreen is UiRaceResultScreen)
        {
            Assert.IsType<UiCarInfoScreen>(screen);
            tally.Add("results collected");
        }

        if (screen is UiRaceResultScreen)
        {
            // The index starts at 0, so index 1 gives the "races with car 2" that MonkeyTests asks
            // for.
            tally.Add($"races with car {game.Cars.CurrCarIndex + 1}");
            tally.Add("races with more money than an int holds", game.Money == int.MaxValue ? 1 : 0);
        }
    }
}
