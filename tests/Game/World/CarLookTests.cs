/*
 * Checks which skins, paint colours and animation a car shows in the garage and in a race. A small
 * skeleton written as JSON stands behind the car, and the tests read the result back from its
 * slots after tunings are applied, previewed or reset. Place puts the skeleton and the car on one
 * object and then initialises the car, which has to happen before any tuning call.
 */
namespace RedlineGarage.Tests;

public sealed class CarLookTests : StageTest
{
    /// <summary>
    /// The alloy and steel skins have no cap, so a hubcap that stays visible would show that the
    /// stock skin was not taken off.
    /// </summary>
    private const string SKELETON = """
        {
          "bones": [{ "name": "root" }],
          "slots": [{ "name": "body", "bone": "root" }, { "name": "tyre", "bone": "root" }, { "name": "cap", "bone": "root" }],
          "skins": {
            "base": { "body": "shell" },
            "stock": { "tyre": "stock", "cap": "hubcap" },
            "steel": { "tyre": "steel" },
            "alloy": { "tyre": "alloy" }
          },
          "animations": { "idle": { "duration": 1 }, "move": { "duration": 1 }, "jolt": { "duration": 1 } }
        }
        """;

    private static readonly Color _primer = new(0.5f, 0.5f, 0.5f);

    private readonly GameCtx _ctx = new(null!, SmallLadder.Create(), null!, null!);
    private readonly Skeleton _skeleton = new(SkeletonData.Parse(SKELETON, SmallLadder.NewPicture));

    /// <summary>
    /// Each read builds a new rig around the same skeleton, so what a car does to its rig can be
    /// seen through _skeleton.
    /// </summary>
    private WorldCarRig Rig =>
        new(_skeleton, "idle", "move", "jolt", ["base", "stock"], [new() { DefaultColor = _primer, PaintSlots = ["body"] }]);

    private IReadOnlyList<Color> Palette => _ctx.Configs.Cars.PaintColors;
    /// <summary>
    /// Lists the pictures in slot order and leaves out empty slots, so "shell alloy" means that the
    /// cap slot is bare.
    /// </summary>
    private string Worn => string.Join(' ', _skeleton.Data.SlotNames.Select(_skeleton.GetSlotPicture).OfType<Picture>());

    [Fact]
    public void A_car_starts_in_its_defaults_and_a_preview_lasts_until_the_next_rebuild()
    {
        var car = PlaceInGarage();
        Assert.Equal(("shell stock hubcap", _primer), (Worn, _skeleton.GetSlotColor("body")));

        car.SetAppliedTunings(Applied(("wheels", 0), ("turbo", 0), ("paint", 1)));
        car.SetPreviewTuning(Tuning("wheels"), 1);
        Assert.Equal(("shell alloy", Palette[1]), (Worn, _skeleton.GetSlotColor("body")));

        car.SetPreviewTuning(Tuning("paint"), 2);
        // Previewing paint rebuilds the look from the applied tunings, which drops the earlier
        // wheel preview: alloy goes back to steel, the applied option 0.
        Assert.Equal(("shell steel", Palette[2]), (Worn, _skeleton.GetSlotColor("body")));

        car.ResetSkinsAndColors();
        // A reset drops the paint preview too and returns to the applied option 1.
        Assert.Equal(Palette[1], _skeleton.GetSlotColor("body"));
    }

    [Fact]
    public void A_race_car_is_painted_by_the_race_lists()
    {
        Place(new WorldCarRace(Rig, "jolt")).SetAppliedTunings(Applied(("paint", 2)));

        // The rig names body as its paint slot, yet the tyre takes the colour and the body keeps
        // its default, so the rig's list does not decide in a race.
        Assert.Equal((_primer, Palette[2]), (_skeleton.GetSlotColor("body"), _skeleton.GetSlotColor("tyre")));
    }

    [Fact]
    public void A_car_left_driving_is_idling_when_it_is_shown_again()
    {
        var car = PlaceInGarage();
        car.SetMovingAnim(true);

        car.SetVisible(false);
        car.SetVisible(true);

        Assert.True(_skeleton.IsPlaying(0, "idle"));
    }

    private WorldCarGarage PlaceInGarage() => Place(new WorldCarGarage(Rig, new SceneObject("Locked"), new SceneObject("Open")));

    private T Place<T>(T car) where T : WorldCar
    {
        new SceneObject("Car").Add(_skeleton).Owner.Add(car).Init(_ctx);
        return car;
    }

    private ConfigCarTuning Tuning(string id) => _ctx.Configs.Cars.Items[0].GetTuning(id);

    /// <summary>
    /// Keys are config objects taken from the first car, and naming one tuning twice would throw.
    /// </summary>
    private Dictionary<ConfigCarTuning, int> Applied(params (string Id, int Option)[] tunings) =>
        tunings.ToDictionary(tuning => Tuning(tuning.Id), tuning => tuning.Option);
}
