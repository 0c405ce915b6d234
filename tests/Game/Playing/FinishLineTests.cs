namespace RedlineGarage.Tests;

/// <summary>A race is decided before it starts, so what the player watches has to agree with the result.</summary>
public sealed class FinishLineTests
{
    private const int RACES = 60;

    [Theory]
    [InlineData(ERaceDifficulty.Impossible, 0, 0)]
    [InlineData(ERaceDifficulty.Challenging, 1, RACES - 1)]
    [InlineData(ERaceDifficulty.Easy, RACES, RACES)]
    public void The_car_that_crosses_the_line_first_as_the_clock_runs_out_is_the_winner(
        ERaceDifficulty difficulty, int minWins, int maxWins)
    {
        using var game = new PlayedGame().Start();
        var car = game.Model.CarIdToModelMap[game.Cars.CurrCarConfig.Id];
        var raceIndex = car.RacesWon = game.Cars.CurrCarConfig.Races.Count / 2;
        game.MakeRace(difficulty);

        // One more point, so that a challenging race is not all but lost.
        if (difficulty == ERaceDifficulty.Challenging)
        {
            car.UpgradeToLvlMap[EUpgradeType.Income]++;
        }

        var wins = 0;
        for (var i = 0; i < RACES; i++)
        {
            car.RacesWon = raceIndex;
            Assert.Equal(difficulty, game.Cars.GetCurrRaceDifficulty());
            game.Host.FrameTime = i % 2 == 0 ? 1 / 60f : 1 / 30f;

            var (lead, secondsAfterTheEnd) = RaceToTheLine(game);
            game.Host.RunUntil(() => game.IsShown<UiRaceWinScreen>() || game.IsShown<UiRaceLoseScreen>());

            Assert.Contains(lead > 0 ? "YOU WIN!" : "YOU LOSE", game.Texts);
            Assert.True(MathF.Abs(lead) > 20, $"A lead of {lead} is too small to see.");
            Assert.InRange(secondsAfterTheEnd, -0.15f, 0.15f);
            wins += lead > 0 ? 1 : 0;
            game.Collect();
        }

        Assert.InRange(wins, minWins, maxWins);
    }

    private static (float Lead, float SecondsAfterTheEnd) RaceToTheLine(PlayedGame game)
    {
        var race = game.Service<RaceService>();
        game.Click(Touch.Race);
        game.Host.RunUntil(() => race.IsGoing);
        var end = game.Stage.Time.Now - race.CurrTime + race.MaxTime;

        // A race car's position is the tip of its bumper, and the player has the near lane.
        var cars = game.Stage.Scene.FindAll<WorldCarRace>().Select(car => car.Transform).OrderBy(car => car.Position.Y).ToList();
        var line = game.Stage.Scene.Find<WorldScenery>()!.FinishLineTf;
        game.Host.RunUntil(() => line.Position.X <= MathF.Max(cars[0].Position.X, cars[1].Position.X));
        return (cars[0].Position.X - cars[1].Position.X, game.Stage.Time.Now - end);
    }
}
