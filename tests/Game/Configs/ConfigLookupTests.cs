/*
 * Checks that index lookups go by reference, not by id or contents, and that a miss throws an
 * InvalidOperationException whose text names what was sought.
 */
namespace RedlineGarage.Tests;

public sealed class ConfigLookupTests
{
    private readonly ConfigCars _cars = SmallLadder.Create().Cars;

    [Fact]
    public void Lookups_go_by_identity_and_name_what_they_miss()
    {
        var hatch = _cars.GetCar("hatch");
        // Has the same id and contents as the configured hatch but is a separate object, so its
        // car, race and paint are all missing from the lists searched below.
        var twin = SmallLadder.Car("hatch");

        Assert.Equal((2, 1, 4), (_cars.GetCarIndex(_cars.GetCar("racer")), hatch.UnlockRaceIndex, TuningIndex(hatch)));
        Fails("Couldn't find car of type tank", () => _cars.GetCar("tank"));
        Fails("Couldn't find car of type hatch", () => _cars.GetCarIndex(twin));
        Fails("Couldn't find car of config name first", () => hatch.GetRaceIndex(twin.Races[0]));
        Fails("Couldn't find car of id paint", () => TuningIndex(twin));
        Fails("Can't find config with id rocket", () => hatch.GetTuning("rocket"));
        Fails("Couldn't find upgrade of type 7", () => hatch.GetUpgrade((EUpgradeType)7));

        int TuningIndex(ConfigCar owner) => hatch.GetTuningIndex(owner.GetTuning("paint"));
    }

    private static void Fails(string message, Func<object> lookUp) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(lookUp).Message);
}
