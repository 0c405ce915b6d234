/*
 * Checks how a clip player starts, loops, stops and holds a pose. Every test plays the same two
 * second clip, which writes a value rising from 10 to 30 into a field, so the value tells the
 * playing time: each half second frame adds 5.
 */
namespace Staging.Tests;

public sealed class ClipTests : StageTest
{
    private float _value;

    public ClipTests() => Host.FrameTime = 0.5f;

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 15)]
    public void A_clip_starts_at_once_and_then_holds_its_last_frame_or_loops(bool loops, float afterTheEnd)
    {
        var player = Player(loops);
        player.Play();
        Assert.Equal(10, _value);
        Assert.False(player.IsPlaying("other"));

        Host.Step();
        // Playing a running clip again must not restart it. The five steps reach 2.5 seconds,
        // which holds 30 or loops round to 0.5 seconds and 15; a restart here would leave the loop
        // at 10.
        player.Play();
        Host.Step(4);

        Assert.Equal((afterTheEnd, loops), (_value, player.IsPlaying("rise")));
    }

    [Fact]
    public void Deactivating_stops_the_clip_for_good()
    {
        var player = Player();
        player.Play();
        Host.Step();

        player.Owner.SetActive(false);
        player.Owner.SetActive(true);
        Host.Step();

        // The value stays where the one step left it, and activating the owner again does not
        // resume the clip.
        Assert.Equal((15, false), (_value, player.IsPlaying("rise")));
    }

    [Fact]
    public void A_parent_can_start_the_clip_while_it_is_being_activated()
    {
        var (player, parent) = (Player(), new SceneObject("Parent", isActive: false));
        player.Owner.SetParent(parent);
        // Play is called from inside the parent's activation, and the player's own activation must
        // not undo it.
        parent.Add(new Probe { On = { ["enabled"] = player.Play } });

        parent.SetActive(true);

        Assert.True(player.IsPlaying("rise"));
    }

    [Fact]
    public void Even_a_looping_clip_can_be_left_posed_at_its_last_frame()
    {
        var player = Player(loops: true);

        player.Play();
        // A normalized time of 1 has to mean the end even for a loop. Wrapped round to 0 it would
        // give 10.
        player.NormalizedTime = 1;
        player.Sample();
        player.Stop();
        Host.Step();

        Assert.Equal(30, _value);
    }

    private ClipPlayer Player(bool loops = false) => new SceneObject("Thing").Add(new ClipPlayer(new Clip("rise", 2)
    {
        Loops = loops,
        Channels = { { new Curve((0, 10), (2, 30)), value => _value = value } },
    }));
}
