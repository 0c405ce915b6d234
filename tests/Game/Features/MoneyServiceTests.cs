/*
 * Checks that money is kept as a fraction but spent in whole units, and that a change is signalled
 * with its delta and the whole new value.
 */
using Plix;

namespace RedlineGarage.Tests;

public sealed class MoneyServiceTests : ServicesTest
{
    private readonly PlixPoolsContext _pools = new();

    [Fact]
    public void Only_the_whole_part_of_the_money_can_be_spent()
    {
        var money = Get<MoneyService>();
        var writer = _pools.GetSignalWrite<MsChangedEv>();
        // The starting 25 becomes 25.75, so even 25.5 is out of reach.
        money.ChangeMs(0.75f, writer);
        _pools.OnNextFrame();

        Assert.Equal((true, false), (money.CanAfford(25), money.CanAfford(25.5f)));
        Assert.Equal("cannot change ms 25 by -26", Assert.ThrowsAny<Exception>(() => money.ChangeMs(-26, writer)).Message);

        money.ChangeMs(-25, writer);
        var ev = _pools.GetSignalRead<MsChangedEv>().GetAny();
        Assert.Equal((0.75f, -25, 0), (Model.Ms, ev.Delta, ev.NewValue));
    }
}
