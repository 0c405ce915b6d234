/*
 * Checks when waits and routines end, what cancels them, and on which thread the code after them
 * goes on. Host.Step plays the frames, each 0.25 seconds long, and waits that are due complete
 * inside it, so a test can look at the task right after a step without awaiting it. Failures of
 * forgotten tasks turn up in Host.Exceptions.
 */
namespace Staging.Tests;

public sealed class WaitTests : StageTest
{
    public WaitTests() => Host.FrameTime = 0.25f;

    [Fact]
    public void Waits_follow_the_time_scale()
    {
        var scaled = Wait.Seconds(1);
        Stage.Time.Scale = 0;
        // At scale 0 a whole unscaled second passes without bringing the wait any closer.
        Host.Step(4);

        Stage.Time.Scale = 2;
        // At scale 2 a frame counts for 0.5 seconds, so the wait of 1 ends with the second one, at
        // 1.5 unscaled seconds.
        Host.Step();
        Assert.False(scaled.IsCompleted);
        Host.Step();
        Assert.True(scaled.IsCompletedSuccessfully);
        Assert.Equal((1, 1.5f), (Stage.Time.Now, Stage.Time.UnscaledNow));
    }

    [Fact]
    public void Code_after_a_wait_runs_in_the_frame_in_which_the_wait_ends()
    {
        List<long> frames = [];
        Run().Forget();
        Host.Step(10);
        // The loop starts before frame 1. The first end of frame is still that of frame 1, but a
        // wait begun there ends with frame 2. The nested method resumes its caller within frame 4,
        // and even a wait of zero seconds takes until the next frame.
        Assert.Equal([1, 1, 2, 4, 5], frames);

        async Task Run()
        {
            foreach (var wait in (Func<Task>[])
                [() => Wait.NextFrame(), () => Wait.EndOfFrame(), () => Wait.EndOfFrame(), Nested, () => Wait.Seconds(0)])
            {
                await wait();
                frames.Add(Stage.Time.Frame);
            }
        }

        async Task Nested() => await Wait.Until(() => Stage.Time.Frame == 4);
    }

    [Fact]
    public void Cancellation_wins_over_a_wait_that_is_due()
    {
        using var source = new CancellationTokenSource();
        var wait = Wait.NextFrame(source.Token);
        // Cancelled before the step in which the wait would have completed.
        source.Cancel();
        Host.Step();

        Assert.True(wait.IsCanceled);
        // A token that is already cancelled needs no step at all.
        Assert.True(Wait.NextFrame(source.Token).IsCanceled);
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        Wait.Until(() => throw new InvalidOperationException("boom")).Forget();
        Wait.NextFrame(new CancellationToken(canceled: true)).Forget();
        // Queued after the failing wait, to show that the failure does not keep later ones from
        // completing.
        var bystander = Wait.NextFrame();

        Host.Step(2);

        Assert.Equal("InvalidOperationException: boom", Assert.Single(Host.Exceptions).Message);
        Assert.True(bystander.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData("stop", 1)]
    [InlineData("deactivate", 1)]
    [InlineData("destroy", 1)]
    [InlineData("disable", 3)]
    public void A_routine_ends_with_its_object_but_outlives_a_disabled_component(string action, int expectedTicks)
    {
        var probe = new SceneObject("Thing").Add(new Probe());
        var ticks = 0;
        var routine = probe.StartRoutine(async token =>
        {
            // The count goes up after a wait has completed; a cancelled wait throws past it. One
            // tick comes before the action, and two more follow if the routine lives on.
            for (; ; ticks++)
            {
                await Wait.NextFrame(token);
            }
        });

        Host.Step();
        Action act = action switch
        {
            "stop" => routine.Stop,
            "deactivate" => () => probe.Owner.SetActive(false),
            "destroy" => probe.Owner.Destroy,
            _ => () => probe.IsEnabled = false,
        };
        act();
        Host.Step(2);

        Assert.Equal(expectedTicks, ticks);
        Assert.Equal(action == "disable", routine.IsRunning);
        Assert.Empty(Host.Exceptions);
    }

    [Fact]
    public void A_routine_started_on_an_inactive_object_ends_when_that_is_destroyed()
    {
        var probe = new SceneObject("Thing", isActive: false).Add(new Probe());
        var routine = probe.StartRoutine(token => Wait.Seconds(10, token));

        // The object was never active, so there is no deactivation to end the routine; destruction
        // has to do it.
        probe.Owner.Destroy();

        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Results_and_log_lines_from_other_threads_arrive_on_the_main_thread_in_the_next_frame()
    {
        var (work, log) = (new TaskCompletionSource(), Stage.Log);
        Stage? resumedOn = null;
        Resume().Forget();
        var worker = new Thread(() =>
        {
            log.Info("hello");
            work.SetResult();
        });
        worker.Start();
        worker.Join();
        // The worker has finished both calls by now, yet its line is held back until the main
        // thread steps.
        Assert.Empty(Host.Log);

        Host.Step();

        Assert.Equal("hello", Assert.Single(Host.Log).Message);
        // Fails both if the code has not resumed and if it resumed where this stage is not the
        // current one.
        Assert.Same(Stage, resumedOn);

        async Task Resume()
        {
            await work.Task;
            resumedOn = Stage.CurrentOrNull;
        }
    }
}
