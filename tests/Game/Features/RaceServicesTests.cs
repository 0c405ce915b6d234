/*
 * Checks who wins a race, by how much, and what it pays. RaceService draws the result at random
 * from a win ratio, so its test samples many races; RaceRewardService is checked with exact
 * amounts. Both work on the small ladder's curve and prizes.
 */
namespace RedlineGarage.Tests;

public sealed class RaceServicesTests : ServicesTest
{
    /// <summary>
    /// The curve runs straight from 0 at ratio 0.5 to 1 at ratio 1, so 0.6 gives a win share of 0.2
    /// and 0.9 gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0.7f, 1)]
    [InlineData(0.6f, 0.2f, 0.1f, 0.6f)]
    [InlineData(0.9f, 0.8f, 0.1f, 0.6f)]
    [InlineData(1, 1, 0.7f, 1)]
    public void Races_are_won_as_often_as_the_curve_says_and_are_close_only_when_in_doubt(
        float ratio, float winShare, float minLead, float maxLead)
    {
        const int RACES = 2000;
        var race = Get<RaceService>();
        var wins = 0;
        for (var i = 0; i < RACES; i++)
        {
            race.SetRace(Car("hatch").Races[0], Car("hatch"), ratio);
            wins += race.PlayerFinalLead > 0 ? 1 : 0;

            Assert.InRange(MathF.Abs(race.PlayerFinalLead), minLead, maxLead);
            Assert.InRange(race.MaxTime, 8, 14);
            Assert.Equal(race.MaxTime, MathF.Max(race.PlayerTime, race.BotTime));

            // On this ladder a full lead is worth exactly a second.
            Assert.Equal(race.PlayerFinalLead, race.BotTime - race.PlayerTime, tolerance: 0.001);
        }

        // Certain outcomes must match exactly; the others may stray by 0.03, over three standard
        // deviations for 2000 races.
        Assert.Equal(winShare, (float)wins / RACES, tolerance: winShare is 0 or 1 ? 0 : 0.03);
    }

    /// <summary>
    /// Prizes halfway between two numbers go to the even one: 112.5 becomes 112 and 137.5 becomes
    /// 138. A loss pays 7 without the bonus, and the racer has no car after it to name.
    /// </summary>
    [Theory]
    [InlineData("hatch", 0, true, 0, 100, null)]
    [InlineData("hatch", 0, true, 0.125f, 112, null)]
    [InlineData("hatch", 1, true, 0.375f, 138, "coupe")]
    [InlineData("hatch", 1, false, 0.5f, 7, null)]
    [InlineData("racer", 1, true, 0, 100, null)]
    public void A_win_pays_a_bonus_and_on_the_unlock_race_names_the_next_car(
        string car, int race, bool isWin, float bonus, int ms, string? newCar)
    {
        var reward = Get<RaceRewardService>();

        reward.CalculateReward(Car(car), Car(car).Races[race], bonus, isWin);

        Assert.Equal((ms, newCar), (reward.MsReward, reward.WithNewCar ? reward.NewCar.Id : null));
    }

    [Fact]
    public void A_race_pays_once()
    {
        var reward = Get<RaceRewardService>();
        Assert.False(reward.TryClaim());

        reward.CalculateReward(Car("hatch"), Car("hatch").Races[0], 0, isWin: true);

        Assert.Equal((true, false), (reward.TryClaim(), reward.TryClaim()));
    }
}
