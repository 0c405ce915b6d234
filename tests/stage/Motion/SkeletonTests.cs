/*
 * Checks how a skeleton is read from JSON, dressed in skins and moved by animations on several
 * tracks. The constructor dresses a cart in its base skin; tests then change skins or play
 * animations, run the host and look at the recorded strokes. The JSON measures y downwards and
 * turns clockwise, while the screen has y upwards and counts degrees the other way, so expected
 * values change sign. Parse supplies the pictures without touching any real files.
 */
using System.Text.Json;

namespace Staging.Tests;

public sealed class SkeletonTests : WorldTest
{
    /// <summary>
    /// The slots are listed from back to front. The flame has alpha 0 and is not drawn until an
    /// animation raises it, and the mix of 0.5 seconds applies wherever a test gives none.
    /// </summary>
    public const string CART = """
        {
          "mix": 0.5,
          "bones": [{ "name": "body", "y": -50 }, { "name": "wheel", "parent": "body", "x": 100, "y": -50 }],
          "slots": [
            { "name": "flame", "bone": "body", "alpha": 0 },
            { "name": "paint", "bone": "body" },
            { "name": "tyre", "bone": "wheel" }
          ],
          "skins": {
            "base": { "flame": "flame", "paint": "shell", "tyre": { "picture": "stock", "x": 100, "y": -50, "scale": 2 } },
            "sport": { "tyre": "sport" },
            "stripped": { "paint": false }
          },
          "animations": {
            "rest": { "duration": 1 },
            "roll": { "duration": 1, "bones": { "wheel": { "rotation": [[0, 0], [1, 360]] } } },
            "dip": { "duration": 1, "bones": { "body": { "rotation": [[0, 90]] } } },
            "squat": { "duration": 2, "bones": { "wheel": { "y": [[0, 40]], "scaleX": [[0, 2]] } },
                       "slots": { "flame": { "alpha": [[0, 0.75]] } } }
          }
        }
        """;

    private readonly Skeleton _skeleton = new(Parse(CART));

    public SkeletonTests() => new SceneObject("Cart").Add(_skeleton).Wear(_skeleton.Data.GetSkin("base"));

    /// <summary>
    /// The tyre is the last slot, so it is the last stroke as long as the worn skin fills it.
    /// </summary>
    private Stroke Tyre => Draw()[^1];

    [Fact]
    public void At_rest_pictures_sit_where_the_sheet_has_them_with_y_turned_up()
    {
        Assert.Equal(["shell", "stock"], Draw().Select(stroke => stroke.What));
        // The shell's view box runs from y -80 to -20, which turned up becomes 20 to 80.
        Near.Equal(new Box(Origin + new Vector2(-100, 20), new Vector2(200, 60)), Draw()[0].OnScreen);
        // A picture's position counts from the sheet's origin and not from its bone, or the tyre
        // would be at x 200. Its 20 units are doubled by the scale of 2.
        Near.Equal(Box.Around(Origin + new Vector2(100, 50), new Vector2(40)), Tyre.OnScreen);
    }

    [Fact]
    public void A_bone_turns_clockwise_about_its_pivot_and_carries_its_children()
    {
        _skeleton.Loop(0, "dip", mix: 0);

        // The tyre starts 100 to the right of the body's pivot at (0, 50). A quarter turn
        // clockwise puts it 100 below, at (0, -50).
        Near.Equal(Origin + new Vector2(0, -50), Tyre.OnScreen.Center);
        Near.Equal(-90, Tyre.Degrees);
    }

    [Fact]
    public void The_later_skin_wins_and_wearing_resets_the_colours()
    {
        var red = new Color(1, 0, 0);
        _skeleton.SetSlotColor("tyre", red);
        var combined = new Skin("combined");
        combined.Add(_skeleton.Data.GetSkin("base"));
        combined.Add(_skeleton.Data.GetSkin("sport"));

        // Wearing drops the red given to the tyre earlier, while the paint's red, set afterwards,
        // stays.
        _skeleton.Wear(combined);
        _skeleton.SetSlotColor("paint", red);
        Assert.Equal([("shell", red), ("sport", Color.White)], Draw().Select(stroke => (stroke.What, stroke.Color)));

        combined.Clear();
        _skeleton.Wear(combined);
        Assert.Empty(Draw());
    }

    [Fact]
    public void A_skin_that_leaves_a_slot_bare_hides_what_an_earlier_skin_put_there()
    {
        var stripped = _skeleton.Data.GetSkin("stripped");
        var combined = new Skin("combined");
        combined.Add(_skeleton.Data.GetSkin("base"));
        combined.Add(stripped);

        _skeleton.Wear(combined);

        // The false in the file is kept as an entry for the slot, so adding this skin overrides
        // the shell. A slot that a skin does not mention would keep it.
        Assert.Equal(["paint"], stripped.SlotNames);
        Assert.Equal(["stock"], Draw().Select(stroke => stroke.What));
    }

    [Fact]
    public void Unknown_names_and_changes_to_shared_skins_are_refused()
    {
        Assert.Throws<KeyNotFoundException>(() => _skeleton.Data.GetSkin("nope"));
        Assert.Throws<KeyNotFoundException>(() => _skeleton.SetSlotColor("nope", Color.Black));
        Assert.Throws<KeyNotFoundException>(() => _skeleton.Loop(0, "nope"));
        // Skins held by the data can be shared between skeletons and refuse changes; a test that
        // needs another mixture adds them to a new Skin.
        Assert.Throws<InvalidOperationException>(_skeleton.Data.GetSkin("base").Clear);
    }

    [Fact]
    public void Tracks_add_up_with_scales_multiplied_and_alpha_clamped()
    {
        _skeleton.Loop(0, "squat", mix: 0);
        _skeleton.Loop(2, "squat", mix: 0);

        // Each track lowers the wheel by 40 and doubles its width: 50 - 40 - 40 = -30, and 40 * 2
        // * 2 = 160. The flame's alpha would be 1.5 and stops at 1.
        Near.Equal(Box.Around(Origin + new Vector2(100, -30), new Vector2(160, 40)), Tyre.OnScreen);
        Assert.Equal(("flame", 1), (Draw()[0].What, Draw()[0].Color.A));
    }

    [Fact]
    public void A_loop_follows_the_time_scale_and_is_not_restarted_by_asking_again()
    {
        _skeleton.Loop(0, "roll");
        _skeleton.TimeScale = 0.5f;
        Host.Run(2.5f);

        _skeleton.Loop(0, "roll", mix: 0);

        // At half speed 2.5 seconds play 1.25 turns, which leaves a quarter turn clockwise.
        // Restarting the loop would give 0.
        Near.Equal(-90, Tyre.Degrees);
    }

    [Fact]
    public void A_mix_turns_the_shorter_way_and_never_jumps_when_interrupted()
    {
        _skeleton.Loop(0, "roll");
        Host.Run(0.75f);
        _skeleton.Loop(0, "rest");
        // After 0.75 seconds the wheel has turned 270 degrees clockwise, the same as 90 the other
        // way. The new animation must not move it at once.
        Near.Equal(90, Tyre.Degrees);

        Host.Run(0.25f);
        // Halfway through the mix 90 has shrunk to 45. Going back through all 270 degrees would
        // give -135.
        Near.Equal(45, Tyre.Degrees);

        _skeleton.Loop(0, "squat");
        // The interrupted mix is left at its current angle, and the next one starts from there.
        Near.Equal(45, Tyre.Degrees);
        Host.Run(0.5f);
        Near.Equal(0, Tyre.Degrees);
    }

    [Fact]
    public void A_one_shot_fades_in_and_is_back_at_rest_as_it_ends()
    {
        _skeleton.PlayOnce(1, "squat");

        // One height for each quarter second. The 40 units of lowering fade in over the first half
        // second and out over the last one within the two seconds, so nothing is left to jump when
        // the animation ends.
        foreach (var height in (float[])[50, 30, 10, 10, 10, 10, 10, 30, 50, 50])
        {
            Near.Equal(Origin.Y + height, Tyre.OnScreen.Center.Y);
            Host.Run(0.25f);
        }

        Assert.False(_skeleton.IsPlaying(1, "squat"));
    }

    [Theory]
    [InlineData("\"mix\": 0.5", "\"mix\": -1", "$.mix")]
    [InlineData("\"parent\": \"body\"", "\"parent\": \"wheel\"", "$.bones[1].parent")]
    [InlineData("\"name\": \"paint\"", "\"name\": \"flame\"", "$.slots[1].name")]
    [InlineData("\"bone\": \"wheel\"", "\"bone\": \"axle\"", "$.slots[2].bone")]
    [InlineData(", \"bone\": \"wheel\"", "", "$.slots[2]")]
    [InlineData("\"tyre\": \"sport\"", "\"rim\": \"sport\"", "$.skins.sport.rim")]
    [InlineData("\"tyre\": \"sport\"", "\"tyre\": \"missing\"", "$.skins.sport.tyre")]
    [InlineData("\"paint\": false", "\"paint\": true", "$.skins.stripped.paint")]
    [InlineData("\"scale\": 2", "\"size\": 2", "$.skins.base.tyre")]
    [InlineData("{ \"duration\": 1 }", "null", "$.animations.rest")]
    [InlineData("\"duration\": 2", "\"duration\": 0", "$.animations.squat.duration")]
    [InlineData("\"flame\": {", "\"fire\": {", "$.animations.squat.slots.fire")]
    [InlineData("[[0, 90]]", "[90]", "$.animations.dip.bones.body.rotation")]
    public void A_faulty_file_is_refused_with_the_field_at_fault(string sound, string faulty, string path)
    {
        // The sound text has to occur in the cart exactly as written, spaces included. Otherwise
        // nothing is replaced and no exception comes.
        var exception = Assert.Throws<JsonException>(() => Parse(CART.Replace(sound, faulty)));

        Assert.Equal(path, exception.Path);
        Assert.Contains(path, exception.Message);
    }

    internal static SkeletonData Parse(string json) => SkeletonData.Parse(json, path => path switch
    {
        "missing" => throw new FileNotFoundException(),
        "shell" => Make.Picture(path, "-100 -80 200 60"),
        _ => Make.Picture(path),
    });
}
