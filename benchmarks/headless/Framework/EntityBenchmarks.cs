/*
 * Measures a component world in which each entity has a position and a velocity: once walking the
 * filter that matches both, once destroying and rebuilding the whole population. The world and its
 * views are made in the constructor and filled by the setup, which the second benchmark reuses.
 */
using BenchmarkDotNet.Attributes;
using Plix.Ecs;

namespace Benchmarks;

/// <summary>Work on every entity of a world. Divide the time by <see cref="Entities"/> to see how it scales.</summary>
[MemoryDiagnoser]
public class EntityBenchmarks
{
    private readonly PlixEcs _world = new();
    private readonly IPlixCompFull<Position> _positions;
    private readonly IPlixCompFull<Velocity> _velocities;
    private readonly PlixFilter<Position, Velocity> _moving;

    public EntityBenchmarks()
    {
        _positions = _world.GetCompFull<Position>();
        _velocities = _world.GetCompFull<Velocity>();
        _moving = _world.GetFilter<PlixFilter<Position, Velocity>>();
    }

    [Params(1_000, 100_000)]
    public int Entities { get; set; }

    [GlobalSetup]
    public void Populate()
    {
        for (var i = 0; i < Entities; i++)
        {
            var entity = _world.CreateEnt();
            _positions.Add(entity);
            _velocities.Add(entity).X = 1;
        }
    }

    [Benchmark]
    public void IterateFilter()
    {
        foreach (var entity in _moving)
        {
            // Get returns a reference, so the addition changes the stored component.
            _positions.Get(entity).X += _velocities.Get(entity).X;
        }
    }

    [Benchmark]
    public void DestroyAndRecreate()
    {
        foreach (var entity in _moving)
        {
            _world.DestroyEnt(entity);
        }

        // Restores the same number of entities, so each invocation starts with equal work.
        Populate();
    }
}
