/*
 * Plays the game with random moves while a referee checks what comes of them. Play launches the
 * game, then draws moves from a weighted bag until the referee has counted enough frames. Moves
 * take their target from Aim and let time pass through Step, which calls the referee after each
 * frame. The draws share one seeded generator, so one draw more or less changes the rest of the
 * game for that seed.
 */
namespace RedlineGarage.Tests;

/// <summary>
/// Does whatever a pointer, a keyboard and a desktop can do to the game, in random order and at any moment, start-up
/// included. It aims mostly at buttons, hidden ones too, since blind presses would hardly get anywhere.
/// </summary>
internal sealed class Monkey(PlayedGame game, Referee referee, Tally tally, int seed)
{
    /// <summary>
    /// F is listed three times, so it makes up three of eight picks.
    /// </summary>
    private static readonly EKey[] _qaKeys = [EKey.Alpha1, EKey.Alpha2, EKey.Alpha3, EKey.F, EKey.F, EKey.F, EKey.T, EKey.C];

    private readonly Random _random = new(seed);
    private List<Button> _buttons = [];

    private HeadlessHost Host => game.Host;

    public void Play(int frames)
    {
        (int Weight, Action Move)[] moves =
        [
            (300, Click), (200, ClickSeveralAtOnce), (100, ClickOnConsecutiveFrames), (40, Drag), (40, Hold), (30, LeavePressed),
            (80, PressKey), (50, Idle), (30, Stutter), (15, Pause), (3, Restart), (2, Crash),
        ];
        // The bag holds a move as often as its weight says: 890 entries, 300 of them Click, about
        // one move in three.
        var bag = moves.SelectMany(each => Enumerable.Repeat(each.Move, each.Weight)).ToArray();

        Launch();
        // Moves without a frame, such as LeavePressed, bring the end no nearer, and the last move
        // may overshoot it.
        while (referee.Frames < frames)
        {
            var move = Pick(bag);
            tally.Add($"move: {move.Method.Name}");
            move();
        }
    }

    /// <summary>Leans on the key for a million until the money no longer fits an int.</summary>
    public void GetAbsurdlyRich()
    {
        // IsInited comes first, so that the money is not read during the start-up.
        while (!game.Ctx.IsInited || game.Model.Ms < 1.01f * int.MaxValue)
        {
            game.Stage.Input.ReportKey(EKey.Alpha3);
            if (Chance(0.05))
            {
                Click();
            }

            Step();
        }
    }

    public void Launch()
    {
        game.Launch();
        referee.Watch();
        // The old buttons belong to the scene before this launch. An empty list makes Aim search
        // the new one.
        _buttons = [];
        // One pass on average, of 0 to 2 frames and a pause, so that pauses also fall into the
        // start-up.
        while (Chance(0.5))
        {
            Step(_random.Next(3));
            Pause();
        }
    }

    private void Click()
    {
        var point = Aim();
        Host.Press(point);
        Step(_random.Next(4));
        Host.Release(point);
        Step(_random.Next(1, 4));
    }

    private void ClickSeveralAtOnce()
    {
        // Two to five clicks without a frame between them, so they and perhaps a key reach the
        // game in the same frame.
        for (var clicks = _random.Next(2, 6); clicks > 0; clicks--)
        {
            Tap();
        }

        if (Chance(0.3))
        {
            game.Stage.Input.ReportKey(Pick(_qaKeys));
        }

        Step();
    }

    private void ClickOnConsecutiveFrames()
    {
        for (var clicks = _random.Next(2, 8); clicks > 0; clicks--)
        {
            Tap();
            Step();
        }
    }

    private void Tap()
    {
        var point = Aim();
        Host.Press(point);
        Host.Release(point);
    }

    private void Drag()
    {
        var start = Aim();
        // Seven drags in ten keep their height and run sideways.
        var to = Chance(0.7) ? start with { X = Anywhere().X } : Anywhere();
        var frames = _random.Next(1, 12);
        Host.Press(start);
        for (var i = 1; i <= frames; i++)
        {
            Step(_random.Next(2));
            Host.MoveTo(Vector2.Lerp(start, to, (float)i / frames));
        }

        Host.Release(to);
        Step();
    }

    private void Hold()
    {
        Host.Press(Touch.Car);
        Idle();
        Host.Release(Touch.Car);
    }

    /// <summary>
    /// Nothing releases the pointer here, so the next press may follow without a release between
    /// them.
    /// </summary>
    private void LeavePressed() => Host.Press(Aim());

    private void PressKey()
    {
        game.Stage.Input.ReportKey(Chance(0.9) ? Pick(_qaKeys) : Pick(Enum.GetValues<EKey>()));
        Step(_random.Next(2));
    }

    private void Idle() => Step(_random.Next(60));

    private void Stutter()
    {
        Host.FrameTime = Chance(0.7) ? 0.25f : 0;
        Step(_random.Next(1, 40));
        // Four times in ten an odd frame length is picked, which then outlasts this move.
        Host.FrameTime = Chance(0.6) ? HeadlessHost.DEFAULT_FRAME_TIME : Pick([0, 0.001f, 0.1f, 0.25f]);
    }

    private void Pause()
    {
        game.Stage.SetPaused(true);
        // Checked before the game resumes, while the models should still equal what the pause
        // wrote.
        referee.CheckSave();
        game.Stage.SetPaused(false);
    }

    private void Restart()
    {
        game.Stage.Quit();
        referee.CheckSave();
        Launch();
    }

    /// <summary>
    /// Unlike Restart, this neither quits nor checks the save, so the referee goes on expecting the
    /// last save it checked.
    /// </summary>
    private void Crash() => Launch();

    private Vector2 Aim()
    {
        // Some buttons are only made during the start-up.
        if (_buttons.Count == 0 || Chance(0.02))
        {
            _buttons = game.Stage.Scene.FindAll<Button>();
        }

        var shown = _buttons.FindAll(button => button.IsRunning && game.Stage.Canvases.IsShown(button.Image));
        // Of ten draws, 0 aims anywhere, 1 at any known button and 2 to 9 at a shown one. With
        // none shown, those eight also fall to any known button.
        return _random.Next(10) switch
        {
            0 => Anywhere(),
            > 1 when shown.Count > 0 => Host.CenterOf(Pick(shown).Rectangle),
            _ => Host.CenterOf(Pick(_buttons).Rectangle),
        };
    }

    // A drag can leave the window.
    private Vector2 Anywhere() => new(_random.Next(-200, 1280), _random.Next(-200, 2120));

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            referee.CheckFrame();
        }
    }

    private bool Chance(double probability) => _random.NextDouble() < probability;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
