/*
 * Pins down which life cycle calls a component gets, in which order and how often. A Probe notes
 * its calls as words, TakeCalls hands over those since the last take, and an action put into On
 * runs inside the call of that name. The tests use such actions to destroy, disable or throw in
 * the middle of a pass over the scene. Host.Step runs the frames in between.
 */
namespace Staging.Tests;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void A_component_is_created_and_started_once_but_enabled_every_time()
    {
        var probe = new SceneObject("Thing", isActive: false).Add(new Probe());
        Host.Step();
        Assert.Equal("", probe.TakeCalls());

        probe.Owner.SetActive(true);
        Host.Step(2);
        // Two frames give two updates but a single start, which comes before the first update.
        Assert.Equal("created enabled started update update", probe.TakeCalls());

        probe.IsEnabled = false;
        Host.Step();
        probe.IsEnabled = true;
        Host.Step();
        probe.Owner.Destroy();
        Host.Step();
        // The frame spent disabled adds no update, and destroying a running component disables it
        // first.
        Assert.Equal("disabled enabled update disabled destroyed", probe.TakeCalls());
    }

    [Fact]
    public void Activation_follows_the_ancestors_and_lookup_ignores_it()
    {
        var hidden = new SceneObject("Hidden", isActive: false);
        var moved = new SceneObject("Moved").Add(new Probe());
        var off = new SceneObject("Off", hidden, isActive: false).Add(new Probe());

        moved.Owner.SetParent(hidden);
        Assert.False(moved.IsRunning);
        // Both are found though neither runs. The order is that of the hierarchy, not of creation:
        // moved was made first but joined the parent after off.
        Assert.Equal([off, moved], Stage.Scene.FindAll<Probe>());

        hidden.SetActive(true);
        Assert.True(moved.IsRunning);
        Assert.False(off.IsRunning);
        // The new parent is a descendant of hidden, so the move would close a loop.
        Assert.Throws<InvalidOperationException>(() => hidden.SetParent(moved.Owner));
    }

    [Fact]
    public void A_child_that_destroys_siblings_while_waking_makes_no_other_miss_its_turn()
    {
        var parent = new SceneObject("Parent", isActive: false);
        var probes = Enumerable.Range(0, 3).Select(_ => new SceneObject("Child", parent).Add(new Probe())).ToArray();
        // The middle child destroys its elder sibling and itself while the parent is still waking
        // its children, so the list shrinks under that walk.
        probes[1].On["enabled"] = () => Array.ForEach(probes[..2], probe => probe.Owner.Destroy());

        parent.SetActive(true);

        Assert.True(probes[2].IsRunning);
    }

    [Fact]
    public void A_dying_child_may_destroy_its_parent_and_nothing_destroyed_comes_back()
    {
        var parent = new SceneObject("Parent");
        // The parent is destroyed from within the child's own destruction, which reaches the child
        // a second time; its calls must still come once each.
        var child = new SceneObject("Child", parent).Add(new Probe { On = { ["disabled"] = parent.Destroy } });
        var sleeper = new SceneObject("Sleeper", parent, isActive: false).Add(new Probe());

        child.Owner.Destroy();

        Assert.Equal("created enabled disabled destroyed", child.TakeCalls());
        // Never having been active, it was neither created nor enabled, and hears just the end.
        Assert.Equal("destroyed", sleeper.TakeCalls());
        Assert.Throws<ObjectDisposedException>(parent.MoveToFront);
        Assert.Empty(Stage.Scene.FindAll<Probe>());
    }

    [Fact]
    public void Updates_skip_who_left_and_postpone_who_joined_during_the_frame()
    {
        var thing = new SceneObject("Thing");
        var (first, leaver) = (thing.Add(new Probe()), thing.Add(new Probe()));
        var joiner = thing.Add(new Probe { IsEnabled = false });
        // Runs before the other two have their turn, as first was added first: leaver loses the
        // update it was due, and joiner has to wait for the next frame even for its start.
        first.On["update"] = () => (leaver.IsEnabled, joiner.IsEnabled) = (false, true);

        Host.Step();
        Assert.Equal("created enabled started disabled", leaver.TakeCalls());
        Assert.Equal("created enabled", joiner.TakeCalls());

        Host.Step();
        Assert.Equal("started update", joiner.TakeCalls());
    }

    [Theory]
    [InlineData("created")]
    [InlineData("started")]
    [InlineData("update")]
    [InlineData("paused")]
    [InlineData("quit")]
    [InlineData("destroyed")]
    public void An_exception_is_logged_and_everyone_else_still_gets_their_calls(string call)
    {
        var thing = new SceneObject("Thing");
        // Added ahead of the bystander, so the exception comes before the bystander's turn.
        thing.Add(new Probe { On = { [call] = () => throw new InvalidOperationException("boom") } });
        var bystander = thing.Add(new Probe());

        // These three steps together reach every call named in the cases, each of them once, so
        // exactly one exception is expected.
        Host.Step();
        Stage.Quit();
        thing.Destroy();

        Assert.Equal("InvalidOperationException: boom", Assert.Single(Host.Exceptions).Message);
        Assert.Equal("created enabled started update paused quit disabled destroyed", bystander.TakeCalls());
    }

    [Fact]
    public void A_disabled_component_hears_each_pause_and_the_quit_once()
    {
        var probe = new SceneObject("Thing").Add(new Probe { IsEnabled = false });

        Stage.SetPaused(true);
        Stage.SetPaused(false);
        Stage.SetPaused(true);
        Stage.Quit();
        Stage.Quit();

        // The quit comes while already paused, so no further pause precedes it, and the second
        // Quit adds nothing.
        Assert.Equal("created paused resumed paused quit", probe.TakeCalls());
    }
}
