/*
 * Checks how a context switches between two groups of systems, by comparing journals of the calls
 * made. Each test goes through Run, which clears the journal, queues the given requests, runs the
 * context once and returns the entries in order. The journal also serves as the init data handed
 * to the systems, and the switch callback writes to it as well, so one string shows the order of
 * pauses, the switch, inits, resumes and runs.
 */
namespace Plix.Tests;

public sealed class GroupSwitchTests
{
    private readonly Journal _journal = [];
    private readonly PlixSystemsContext _systems;
    private readonly PlixSystemsGroup _garage;
    private readonly Witness _race;

    public GroupSwitchTests()
    {
        _systems = new PlixSystemsContext(_journal, () => _journal.Add("switch"));
        // One instance sits in both groups. Init is tracked by group, not by system, so this
        // witness is inited once for group 0 and again for group 1.
        var shared = new Witness("shared", _journal);
        _garage = _systems.AddGroup(0).AddSystem(shared).AddSystem(new Witness("garage", _journal));
        _systems.AddGroup(1).AddSystem(_race = new Witness("race", _journal)).AddSystem(shared);
    }

    [Fact]
    public void A_switch_pauses_the_old_group_then_inits_the_new_one_once_and_resumes_it()
    {
        Assert.Equal("", Run());
        Assert.Equal("switch shared.init garage.init shared.resume garage.resume shared.run garage.run", Run(0));
        Assert.Equal(
            "shared.pause garage.pause switch race.init shared.init race.resume shared.resume race.run shared.run", Run(1));
        Assert.Equal("race.pause shared.pause switch shared.resume garage.resume shared.run garage.run", Run(0));
        // The brackets matter: a bare null would be taken as the whole array and break the loop in
        // Run. A null id pauses the active group and leaves none to run.
        Assert.Equal("shared.pause garage.pause switch", Run([null]));
        Assert.Null(_systems.ActiveGroupId);
    }

    [Fact]
    public void The_last_request_wins_and_asking_for_the_active_group_switches_nothing()
    {
        Run(0);
        Assert.Equal("shared.run garage.run", Run(1, 0));
    }

    [Fact]
    public void A_request_made_during_a_switch_is_dropped()
    {
        // Resume is called inside the switch to group 1, so this request arrives while that switch
        // is still going on.
        _race.CbResume = () => _systems.RequestSwitchOnNextRun(0);
        Run(1);
        Assert.Equal("race.run shared.run", Run());
    }

    [Fact]
    public void Misuse_is_refused()
    {
        Run(0);
        Check.Refused("Group with id 1 already exists.", () => _systems.AddGroup(1));
        Check.Refused("Impossible to add system if systems of the group is already inited.", () => _garage.AddSystem(_race));
        // The refused AddSystem must leave the group as it was, with its two systems.
        Assert.Equal(2, _systems.GetAllSystems(0).Count);

        Check.Refused("group 7 does not exist", () => Run(7));
        // After the failed switch nothing runs, not even group 0, which was active before.
        Assert.Equal("", Run());
    }

    private string Run(params int?[] requests)
    {
        _journal.Clear();
        foreach (var groupId in requests)
        {
            _systems.RequestSwitchOnNextRun(groupId);
        }

        _systems.Run();
        return string.Join(' ', _journal);
    }

    private sealed class Witness(string name, Journal journal)
        : IPlixInitSystem, IPlixRunSystem, IPlixPauseSystem, IPlixResumeSystem
    {
        public Action? CbResume { get; set; }

        public void Init(IPlixSystemsInitData initData) => ((Journal)initData).Add($"{name}.init");

        public void Run() => journal.Add($"{name}.run");

        public void Pause() => journal.Add($"{name}.pause");

        public void Resume(IPlixSystemsInitData initData)
        {
            ((Journal)initData).Add($"{name}.resume");
            CbResume?.Invoke();
        }
    }
}
