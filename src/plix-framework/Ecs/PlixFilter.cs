namespace Plix.Ecs;

/// <summary>
/// A live set of entities, named by its type: <c>PlixFilter&lt;A, B&gt;.Exc&lt;C&gt;</c> holds those with A and B
/// and without C. Filters over the same component types are equal, whatever order they name them in.
/// </summary>
public abstract class PlixFilter : IEquatable<PlixFilter>
{
    private PlixFilterCore? _core;

    public bool IsEmpty => Core.IsEmpty;

    // Filled by the constructors of the generic subclasses. Each filter has its own, so worlds share nothing.
    internal List<Type> BuilderIncCompsTypes { get; } = [];

    internal List<Type> BuilderExcCompsTypes { get; } = [];

    private PlixFilterCore Core => _core ?? throw new InvalidOperationException("filter is not bound to a world");

    public static bool operator ==(PlixFilter? a, PlixFilter? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(PlixFilter? a, PlixFilter? b) => !(a == b);

    public void Set(PlixFilterCore core) => _core = core;

    public PlixEnt GetAny() => Core.GetAny();

    public bool TryGetAny(out PlixEnt ent) => Core.TryGetAny(out ent);

    public Enumerator GetEnumerator() => new(Core);

    public bool Equals(PlixFilter? other) => other is not null && _core == other._core;

    public override bool Equals(object? obj) => Equals(obj as PlixFilter);

    public override int GetHashCode() => _core?.GetHashCode() ?? 0;

    /// <summary>One running loop over a filter. It must be disposed exactly once, as <c>foreach</c> does.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly PlixFilterCore _owner;
        private readonly PlixEnt[] _entities;
        private readonly int _entitiesCount;
        private int _cursor = -1;

        internal Enumerator(PlixFilterCore core)
        {
            _owner = core;
            (_entities, _entitiesCount) = core.BeginIteration();
        }

        public readonly PlixEnt Current => _entities[_cursor];

        public bool MoveNext() => ++_cursor < _entitiesCount;

        public readonly void Dispose() => _owner.EndIteration();
    }
}
