/*
 * Checks the timing of tweens: easing, passing time from one step to the next, restarting,
 * completing and killing. Most tests share a sequence that first moves x and then y from 0 to 10,
 * one second each, and counts completions. Frames last a quarter second, so the three values
 * together show how far the sequence has come.
 */
namespace Staging.Tests;

public sealed class TweenTests : StageTest
{
    private float _x;
    private float _y;
    private int _completions;

    public TweenTests() => Host.FrameTime = 0.25f;

    [Theory]
    [InlineData(EEase.Linear, 0.25f)]
    [InlineData(EEase.OutQuad, 0.4375f)]
    [InlineData(EEase.OutBack, 0.817f)]
    [InlineData(EEase.InOutBack, -0.1f)]
    public void An_ease_shapes_the_way_and_ends_exactly_on_the_target(EEase ease, float afterAQuarter)
    {
        new Tween(Step.To(() => _x, x => _x = x, 1, 1, ease)).Restart();

        Host.Step();
        // OutQuad gives 1 - 0.75 * 0.75 = 0.4375. InOutBack first swings away from the target,
        // hence the negative value.
        Near.Equal(afterAQuarter, _x);
        Host.Step(3);
        // Compared without tolerance, because the last step must set the target itself and leave
        // no rounding behind.
        Assert.Equal(1, _x);
    }

    [Fact]
    public void Scaled_time_left_over_from_a_step_goes_to_the_next()
    {
        Sequence().Restart();
        Stage.Time.Scale = 6;

        Host.Step();
        // One frame is 0.25 * 6 = 1.5 seconds. The first second finishes x and the remaining half
        // takes y to 5.
        Assert.Equal((10, 5, 0), (_x, _y, _completions));
        Host.Step(3);
        Assert.Equal((10, 10, 1), (_x, _y, _completions));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Starting_over_also_takes_back_the_later_steps(bool loops)
    {
        var tween = Sequence(loops).Restart();
        Host.Run(2);
        if (!loops)
        {
            tween.Restart();
        }

        Host.Run(0.5f);

        // Both ways x runs again from 0, not from the 10 it had reached, and y is put back before
        // its turn comes. A looping tween does not report a completion.
        Assert.Equal((5, 0, loops ? 0 : 1), (_x, _y, _completions));
    }

    [Fact]
    public void Completing_jumps_to_the_end_once_and_killing_is_final()
    {
        var tween = Sequence().Restart();
        tween.Complete();
        tween.Complete();
        Assert.Equal((10, 10, 1), (_x, _y, _completions));

        tween.Restart();
        Host.Run(0.5f);
        tween.Kill();
        // A killed tween ignores both calls, so the values stay at half of the first step.
        tween.Restart().Complete();
        Host.Run(2);
        Assert.Equal((5, 0, 1), (_x, _y, _completions));
    }

    [Fact]
    public void A_rotation_takes_the_shorter_way()
    {
        var transform = new SceneObject("Needle").Transform;
        transform.Rotation = 10;
        new Tween(Step.Rotate(transform, 330, 0.5f, EEase.Linear)).Restart();

        Host.Step();

        // 330 is the same direction as -30. Halfway from 10 to -30 is -10; the long way round
        // would be at 170.
        Near.Equal(-10, transform.Rotation);
    }

    private Tween Sequence(bool loops = false) =>
        new(Step.To(() => _x, x => _x = x, 10, 1, EEase.Linear), Step.To(() => _y, y => _y = y, 10, 1, EEase.Linear))
        {
            Loops = loops,
            CbComplete = () => _completions++,
        };
}
