/*
 * Tests the entity world: handles, component pools and filters. The constructor takes full access
 * to three component pools, Place creates an entity with a Position, and Members copies a filter
 * into a list. Handles print as id and generation, such as 0-1, and an id is reused under a higher
 * generation. A filter holds back its own changes while it is being iterated, which several tests
 * rely on.
 */
namespace Plix.Tests;

public sealed class EntityWorldTests
{
    private readonly PlixEcs _world = new();
    private readonly IPlixCompFull<Position> _positions;
    private readonly IPlixCompFull<Speed> _speeds;
    private readonly IPlixCompFull<Parked> _parked;

    public EntityWorldTests()
    {
        _positions = _world.GetCompFull<Position>();
        _speeds = _world.GetCompFull<Speed>();
        _parked = _world.GetCompFull<Parked>();
    }

    [Fact]
    public void A_stale_handle_cannot_touch_the_entity_that_reuses_its_id()
    {
        var old = Place(7);
        _world.DestroyEnt(old);
        var heir = _world.CreateEnt();
        // The heir takes over id 0 but not the old value 7: its component starts at zero.
        Assert.Equal(0, _positions.AddOrGet(heir).Value);

        // Destroying through the stale handle must do nothing, although its id is in use again.
        _world.DestroyEnt(old);

        Assert.Equal("0-1 0-3", $"{old} {heir}");
        // Generation is compared first and id second: 5-1 is less than 0-3, and 1-3 is greater.
        Assert.True(old < heir && new PlixEnt(5, 1) < heir && new PlixEnt(1, 3) > heir);
        Assert.False(_positions.Has(old));
        Assert.True(_positions.Has(heir));
    }

    [Fact]
    public void Clearing_kills_every_handle_and_keeps_filters_usable()
    {
        var placed = _world.GetFilter<PlixFilter<Position>>();
        var (first, second) = (Place(1), Place(2));

        _world.Clear();
        // A handle from before Clear must be harmless afterwards.
        _world.DestroyEnt(second);
        Assert.False(placed.TryGetAny(out _));

        var fresh = Place(3);
        Assert.False(_world.IsEntAlive(first) || _world.IsEntAlive(second));
        // Ids start again at 0, yet the first handle, which also had id 0, stays dead because its
        // generation is different.
        Assert.Equal(0, fresh.Id);
        Assert.Equal([fresh], Members(placed));
    }

    [Fact]
    public void Misuse_is_refused_and_leaves_the_world_unchanged()
    {
        var (ent, dead) = (Place(7), Place(8));
        _world.DestroyEnt(dead);

        Check.Refused("0-1 already has Position", () => _positions.Add(ent));
        Check.Refused("0-1 does not have Speed", () => _speeds.Get(ent));
        Check.Refused("0-1 does not have Speed", () => _speeds.Remove(ent));
        // For a dead handle Get complains of a missing component, while Add and Remove complain
        // that it is not alive.
        Check.Refused("1-1 does not have Position", () => _positions.Get(dead));
        Check.Refused("1-1 is not alive", () => _positions.Add(dead));
        Check.Refused("1-1 is not alive", () => _positions.Remove(dead));
        Check.Refused("ent is null", () => _positions.Add(null));
        Check.Refused("ent is null", () => _positions.AddOrGet(null));
        Check.Refused("ent is null", () => _positions.Get(null));
        Check.Refused("ent is null", () => _positions.Remove(null));
        Check.Refused("filter is empty", () => _world.GetFilter<PlixFilter<Speed>>().GetAny());
        // Covers null, the default handle, a negative id, an id out of range and a destroyed
        // entity. The Has, TryRemove and IsEntAlive queries answer false here instead of throwing.
        foreach (var nobody in (PlixEnt?[])[null, default(PlixEnt), new(-1, 1), new(99, 1), dead])
        {
            Assert.False(_positions.Has(nobody) || _positions.TryRemove(nobody) || _world.IsEntAlive(nobody ?? default));
        }

        // After the refused calls the living entity must still be the sole member, with its value
        // of 7 intact.
        Assert.Equal([ent], Members(_world.GetFilter<PlixFilter<Position>>()));
        Assert.Equal(7, _positions.AddOrGet(ent).Value);
    }

    [Fact]
    public void A_filter_being_iterated_changes_only_after_the_outermost_loop_while_others_change_at_once()
    {
        var placed = _world.GetFilter<PlixFilter<Position>>();
        var free = _world.GetFilter<PlixFilter<Position>.Exc<Parked>>();
        var doomed = Place(1);
        PlixEnt heir = default;

        foreach (var ent in placed)
        {
            _world.DestroyEnt(ent);
            // This filter is not being iterated, so it loses the entity at once.
            Assert.True(free.IsEmpty);
            heir = Place(2);
            // Members runs a nested loop over the same filter. Its end must not release the held
            // changes, because the outer loop is still running.
            Assert.Equal([doomed], Members(placed));
            Assert.Equal(doomed, placed.GetAny());
        }

        // With the outermost loop finished, both held changes apply: the doomed entity leaves and
        // the heir enters.
        Assert.Equal([heir], Members(placed));
    }

    [Fact]
    public void Filters_are_equal_exactly_when_they_name_the_same_sets_of_types()
    {
        // Typed as the base class, so filters of different generic types can be compared. Order
        // and repetition of types do not count, but a type moved to the excluded side does.
        PlixFilter both = _world.GetFilter<PlixFilter<Position, Speed>>();

        Assert.True(both == _world.GetFilter<PlixFilter<Speed, Position>>());
        Assert.True(both == _world.GetFilter<PlixFilter<Speed, Position, Speed, Position>>());
        Assert.True(both != _world.GetFilter<PlixFilter<Position>.Exc<Speed>>());
        Assert.True(both != _world.GetFilter<PlixFilter<Position, Speed, Parked>>());
        Assert.True(both != null);
    }

    [Fact]
    public void Filters_hold_exactly_the_matching_entities_through_random_changes()
    {
        var moving = _world.GetFilter<PlixFilter<Position, Speed>.Exc<Parked>>();
        // The fixed seed gives the same changes on each run, so a failure can be repeated.
        var random = new Random(1);
        var ents = Enumerable.Range(0, 40).Select(Place).ToArray();
        for (var step = 0; step < 500; step++)
        {
            Change();
            foreach (var _ in moving)
            {
                // Changes made during the loop are held back until it ends, so the comparison
                // below sees them applied.
                Change();
            }

            // Position needs no check, since Place gives it to each entity and nothing here
            // removes it.
            var expected = ents.Where(ent => _speeds.Has(ent) && !_parked.Has(ent));
            Assert.Equal(expected.OrderBy(ent => ent.Id), Members(moving).OrderBy(ent => ent.Id));
        }

        // Built after the changes, so it must collect the entities that already exist.
        var builtLate = _world.GetFilter<PlixFilter<Position>.Exc<Speed, Parked>>();
        Assert.Equal(ents.Where(ent => !_speeds.Has(ent) && !_parked.Has(ent)).ToHashSet(), [.. Members(builtLate)]);
        // A replaced entity gets its own array index as position again, so the values must still
        // run from 0 to 39.
        Assert.Equal(Enumerable.Range(0, ents.Length), ents.Select(ent => _positions.Get(ent).Value));

        void Change()
        {
            var i = random.Next(ents.Length);
            // One case in five replaces the entity, one toggles Parked and three toggle Speed.
            switch (random.Next(5))
            {
                case 0:
                    _world.DestroyEnt(ents[i]);
                    ents[i] = Place(i);
                    break;
                case 1:
                    Toggle(_parked, ents[i]);
                    break;
                default:
                    Toggle(_speeds, ents[i]);
                    break;
            }
        }
    }

    private PlixEnt Place(int position)
    {
        var ent = _world.CreateEnt();
        _positions.Add(ent).Value = position;
        return ent;
    }

    private static void Toggle<T>(IPlixCompFull<T> comps, PlixEnt ent) where T : struct, IPlixEntryComp
    {
        // TryRemove returns false when the component is absent, and then it is added instead.
        if (!comps.TryRemove(ent))
        {
            comps.Add(ent);
        }
    }

    /// <summary>
    /// Copies by iterating, so inside a loop over the same filter it counts as a nested loop.
    /// </summary>
    private static List<PlixEnt> Members(PlixFilter filter) => [.. filter];
}
