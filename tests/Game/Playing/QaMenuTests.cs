/*
 * Drives the QA cheats through their menu and their hot keys, and checks that they stay without
 * effect where they must. CreateQaGame turns the QA setting on, and ClickInMenu opens the menu,
 * clicks the actions by their exact text and closes it again. AssertUntouched is the common proof
 * that nothing happened, and it compares with a fresh profile, so a test must not earn or spend
 * anything before calling it.
 */
namespace RedlineGarage.Tests;

public sealed class QaMenuTests
{
    private static readonly EKey[] _hotKeys = [EKey.Alpha1, EKey.Alpha2, EKey.Alpha3, EKey.F, EKey.T, EKey.C];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cheats_work_by_button_and_by_key(bool isByKey)
    {
        using var game = CreateQaGame().Start();
        var start = game.Money;

        // The sums build on one another: 1,000, then 1,000 + 10,000 = 11,000, then 1,000,000 more
        // makes 1,011,000.
        Use("+ 1k money", EKey.Alpha1);
        Assert.Equal(start + 1_000, game.Money);
        Use("+ 10k money", EKey.Alpha2);
        Assert.Equal(start + 11_000, game.Money);
        Use("+ 1m money", EKey.Alpha3);
        Assert.Equal(start + 1_011_000, game.Money);

        Use("Unlock all tunings", EKey.T);
        Assert.All(game.Cars.CurrCarConfig.Tunings, tuning => Assert.True(game.Cars.IsTuningApplied(tuning)));
        // The same sum as before the tunings shows that they were granted without charge.
        Assert.Equal(start + 1_011_000, game.Money);

        Use("Unlock next car", EKey.C);
        // The first car is open from the start, so 2 means that exactly one more was unlocked.
        Assert.Equal(2, game.Ctx.Configs.Cars.Items.Count(game.Cars.IsCarUnlocked));

        game.Click(Touch.Race);
        // The cheat ends only a race that is going, so the countdown has to pass first.
        game.Host.RunUntil(() => game.Service<RaceService>().IsGoing);
        Use("finish going race", EKey.F);
        Assert.Single(game.Analytics.Named("race_result"));

        void Use(string action, EKey key)
        {
            if (isByKey)
            {
                game.Host.PressKey(key);
                // Gives the game a frame to act on the key. The menu's clicks bring their own.
                game.Host.Step();
            }
            else
            {
                // The button's text has the key on a second line, and the click looks for the
                // whole text, as in "+ 1k money" followed by "[Alpha1]".
                ClickInMenu(game, $"{action}\n[{key}]");
            }
        }
    }

    [Fact]
    public void Free_upgrades_come_in_tens_stop_at_the_top_level_and_are_not_reported()
    {
        using var game = CreateQaGame().Start();

        foreach (var type in Enum.GetValues<EUpgradeType>())
        {
            ClickInMenu(game, $"+10 upgrades {type}");
            Assert.Equal(10, game.Cars.GetUpgradeLvl(type));
            // Two more clicks ask for 30 levels in all. The test therefore needs every track's top
            // level to lie from 10 to 30.
            ClickInMenu(game, $"+10 upgrades {type}", $"+10 upgrades {type}");
            Assert.True(game.Cars.IsUpgradeMaxLvl(type));
        }

        Assert.Empty(game.Analytics.Named("upgrade_bought"));
    }

    [Fact]
    public void The_vibration_buttons_reach_the_motor()
    {
        using var game = CreateQaGame();
        game.Vibrator.IsHapticFeedbackOn = true;
        game.Start();

        ClickInMenu(game, "Haptic or pure vibro", "pure vibro light", "pure vibro heavy");
        ClickInMenu(game, "old vibro 5 ms", "old vibro 10 ms", "old vibro 25 ms", "old vibro 50 ms");

        // One entry for each of the seven buttons, in the order of the clicks: the first three
        // come from the first visit to the menu, the last four from the second.
        Assert.Equal(["KeyTap", "15 ms", "35 ms", "5 ms", "10 ms", "25 ms", "50 ms"], game.Vibrator.Played);
    }

    [Fact]
    public void Finishing_a_race_does_nothing_in_the_garage_the_countdown_or_on_the_result_screen()
    {
        using var game = CreateQaGame().Start();
        game.MakeRace(ERaceDifficulty.Easy);

        // F is pressed at three moments: here in the garage, next in the countdown, and last on
        // the result screen.
        game.Host.PressKey(EKey.F);
        game.Click(Touch.Race);
        game.Host.PressKey(EKey.F);
        // Runs a second past the countdown, so that a press kept from it would have ended the race
        // by now.
        game.Host.Run(game.Ctx.Configs.Races.RaceStartDelay + 1);
        Assert.Empty(game.Analytics.Named("race_result"));

        game.Host.RunUntil(game.IsShown<UiRaceWinScreen>);
        game.Host.PressKey(EKey.F);
        game.Collect();
        // One result and one win in total, so the press on the win screen did not count the race
        // again.
        Assert.Single(game.Analytics.Named("race_result"));
        Assert.Equal(1, game.Cars.GetRacesWon());
    }

    [Fact]
    public void Actions_that_need_the_game_do_nothing_before_it_has_started()
    {
        using var game = CreateQaGame().Launch();
        // The consent splash is up and the game waits for it, which is the state the actions must
        // survive.
        game.Host.RunUntil(() => game.Texts.Contains("ACCEPT"));

        Array.ForEach(_hotKeys, game.Host.PressKey);
        ClickInMenu(game, "+10 upgrades Power", "Haptic or pure vibro", "pure vibro light", "pure vibro heavy");
        // Exceptions thrown during the frames are gathered by the host, so they have to be asked
        // for.
        Assert.Empty(game.Host.Exceptions);

        // Enters the garage first, to catch an action that was put off until the start instead of
        // dropped.
        AssertUntouched(game.EnterGarage());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_console_and_the_frame_rate_show_only_in_qa(bool isQa)
    {
        using var game = new PlayedGame { Settings = new() { IsQA = isQa } }.Start();

        game.Host.Run(2);

        Assert.Equal(isQa, game.Texts.Contains("QA"));
        Assert.Equal(isQa, game.Texts.Contains("60 <color=red>0%</color>"));
    }

    [Fact]
    public void The_keys_are_dead_outside_qa()
    {
        using var game = new PlayedGame().Start();

        Array.ForEach(_hotKeys, game.Host.PressKey);
        game.Host.Step();

        AssertUntouched(game);
    }

    private static PlayedGame CreateQaGame() => new() { Settings = new() { IsQA = true } };

    /// <summary>
    /// The last click on "QA" closes the menu again, so that it does not cover the garage for the
    /// steps that follow. An action given twice is clicked twice.
    /// </summary>
    private static void ClickInMenu(PlayedGame game, params string[] actions)
    {
        game.Click("QA");
        game.Click("Menu");
        Array.ForEach(actions, game.Click);
        game.Click("QA");
    }

    private static void AssertUntouched(PlayedGame game)
    {
        Assert.Equal((game.Ctx.Configs.Profile.MsStart, 0), (game.Money, game.Cars.GetCurrRacePoints()));
        Assert.False(game.Cars.IsNextCarUnlocked());
        Assert.Empty(game.Vibrator.Played);
    }
}
