namespace RedlineGarage.Tests;

/// <summary>
/// Plays through the pointer alone, like a keen but careful player: races when the race is easy, otherwise buys the cheapest
/// thing on offer, otherwise holds the car until it overheats and lets it cool. It reads the game's state, never writes it.
/// </summary>
public sealed class Bot(PlayedGame game)
{
    /// <summary>The pause after each press, in seconds.</summary>
    private const float REACTION = 0.25f;

    private float _lastProgressAt = game.Stage.Time.Now;

    public float? FirstUpgradeAt { get; private set; }
    public float? FirstWinAt { get; private set; }
    public int PeakMoney { get; private set; }

    /// <summary>The longest spell on the present car with nothing to buy and no race to win.</summary>
    public float LongestWait { get; private set; }

    private float Now => game.Stage.Time.Now;
    private CarService Cars => game.Cars;
    private float Energy => game.CarData.Energy;

    /// <summary>Plays until every race of the shown car is won.</summary>
    public void FinishCar()
    {
        LongestWait = 0;
        while (Cars.TryGetCurrRace(out _))
        {
            if (Cars.GetCurrRaceDifficulty() == ERaceDifficulty.Easy)
            {
                WinRace();
            }
            else
            {
                var (cost, buy) = Offers().MinBy(offer => offer.Cost);
                EarnUpTo(cost);
                buy();
            }

            _lastProgressAt = Now;
            Assert.Empty(game.Host.Exceptions);
        }
    }

    private IEnumerable<(float Cost, Action Buy)> Offers()
    {
        foreach (var type in Enum.GetValues<EUpgradeType>())
        {
            if (Cars.TryGetNextUpgradeCost(type, out var cost))
            {
                yield return (cost, () => BuyUpgrade(type));
            }
        }

        foreach (var tuning in Cars.CurrCarConfig.Tunings.Where(each => !Cars.IsTuningApplied(each) && Cars.CanApplyTuning(each)))
        {
            yield return (tuning.MsCost, () => BuyTuning(tuning));
        }
    }

    private void EarnUpTo(float cost)
    {
        while (game.Money < cost)
        {
            game.Host.RunUntil(() => Energy >= 1);
            game.Host.Press(Touch.Car);
            game.Host.RunUntil(() => Energy <= 0 || game.Money >= cost);
            game.Host.Release(Touch.Car);
            game.Host.Step();
            Assert.True(Now - _lastProgressAt < 600, "Holding the car is getting nowhere.");
        }

        LongestWait = MathF.Max(LongestWait, Now - _lastProgressAt);
        PeakMoney = Math.Max(PeakMoney, game.Money);
    }

    private void BuyUpgrade(EUpgradeType type)
    {
        var level = Cars.GetUpgradeLvl(type);
        Click(Touch.Buy(type));
        Assert.Equal(level + 1, Cars.GetUpgradeLvl(type));
        FirstUpgradeAt ??= Now;
    }

    private void BuyTuning(ConfigCarTuning tuning)
    {
        Click(Touch.Tuning);
        game.PressTuning(tuning);
        Assert.True(Cars.IsTuningApplied(tuning));
        if (tuning.IsChangeable)
        {
            game.Click("CONFIRM");
        }

        Click(Touch.Tuning);
    }

    private void WinRace()
    {
        Assert.True(game.Race(), "An easy race was lost.");
        FirstWinAt ??= Now;
        game.Host.Run(REACTION);
        game.Collect();
        PeakMoney = Math.Max(PeakMoney, game.Money);
    }

    private void Click(Vector2 point)
    {
        game.Click(point);
        game.Host.Run(REACTION);
    }
}
