/*
 * Runs the attention animations on a test canvas and checks the values they leave frame by frame.
 * Watch lets a number of frames pass and returns the value seen in them, while Host.Run lets a
 * time pass. Calls and waits build on each other within a test, so a changed wait shifts what the
 * later checks see.
 */
namespace RedlineGarage.Tests;

public sealed class AttentionAnimTests : WidgetTest
{
    [Fact]
    public void An_indicator_bobs_only_while_wanted_and_its_host_shows()
    {
        var indicator = Place().Add(new UiIndicator());
        float Peak() => Watch(() => indicator.Rectangle.AnchoredPosition.Y, 150).Max();

        indicator.OnHide();
        indicator.Set(true);
        // The indicator is wanted but its host is hidden, so it must neither be active nor move.
        Assert.Equal((false, 0), (indicator.Owner.IsActive, Peak()));

        indicator.OnShow();
        Assert.True(indicator.Owner.IsActive);
        Assert.InRange(Peak(), 50, 60);
        // The second look shows that the bobbing goes on at the same height.
        Assert.InRange(Peak(), 50, 60);

        indicator.Set(false);
        Assert.False(indicator.Owner.IsActive);
    }

    [Fact]
    public void A_stopped_flare_finishes_its_sweep_on_its_own_copy_of_the_material()
    {
        var (shared, id) = (new Material(EShader.Flare), Material.IdOf(Material.FLARE_POSITION));
        var image = Place().Add(new Image { Material = shared });
        var flare = image.Owner.Add(new UiFlareAnim(isCopyMaterial: true));

        flare.LaunchInfinite(duration: 1, interval: 0.5f);
        Host.Run(2);
        // A sweep of 1 and a pause of 0.5 make a round of 1.5, so after 2 the second sweep is half
        // done. The values here fit a steady run from -0.5 to 1.5, whose middle is 0.5.
        Assert.Equal(0.5f, image.Material!.GetFloat(id), 0.1f);

        flare.LaunchOnce(100);
        flare.StopInfinite();
        Host.Run(1.5f);
        // The sweep has ended at 1.5, so LaunchOnce(100) did not slow it down. Had the loop gone
        // on, the third sweep would be back at 0.5 by now.
        Assert.Equal(1.5f, image.Material.GetFloat(id), 0.1f);
        Assert.Equal(0, shared.GetFloat(id));
    }

    [Fact]
    public void A_hint_fades_in_and_out_and_can_be_cut_short()
    {
        var label = Place().Add(new Label());
        var hint = label.Owner.Add(new UiMenuBotHint(label, duration: 1));
        (float, bool) State() => (label.Alpha, label.Owner.IsActive);
        hint.Init();

        hint.Launch("Not yet");
        hint.Hide();
        Host.Run(1);
        // The hint that was cut short must not appear later, nor spoil the next launch.
        Assert.Equal((0, false), State());

        hint.Launch("Now");
        Host.Run(1);
        Assert.Equal((1, true), State());
        Host.Run(1);
        Assert.Equal((0, false), State());
    }

    [Fact]
    public void A_pulse_repeats_until_stopped_and_then_rests_at_its_own_size()
    {
        var rt = Place().Rectangle;
        rt.LocalScale = new Vector2(2);
        var pulse = new UiPulseAnim(rt, duration: 0.4f, scaleDelta: 0.5f);

        pulse.BeginLoop(1);
        // The delta is added to the element's own scale: 2 + 0.5 gives 2.5, where multiplying
        // would give 3.
        Assert.Equal(2.5f, Watch(() => rt.LocalScale.X, 50).Max(), 0.01f);
        Host.Run(0.35f);
        // A second pulse is under way here, so the stop below comes in the middle of it.
        Assert.True(rt.LocalScale.X > 2.3f);

        pulse.Stop();
        // One distinct value means that the size is back at 2 by the first watched frame and stays
        // there.
        Assert.Equal([2], Watch(() => rt.LocalScale.X, 150).Distinct());
    }

    [Fact]
    public void A_shake_waits_one_interval_and_can_begin_again_after_a_stop()
    {
        var rt = Place().Rectangle;
        var shake = new UiShakeAnim(rt);

        for (var round = 0; round < 2; round++)
        {
            shake.Begin(1);
            // The second call must change nothing: an interval of 0.1 would start the shaking
            // within the 58 frames.
            shake.Begin(0.1f);
            Assert.Equal([0], Watch(() => rt.Rotation, 58).Distinct());
            Assert.Equal(-10, Watch(() => rt.Rotation, 25).Min(), 0.5f);
            // The next round expects a rotation of 0 from its first frame, so stopping also has to
            // straighten the element.
            shake.Stop();
        }
    }
}
