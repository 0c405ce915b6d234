/*
 * Holds what one ordering run learns about its systems: which signals they read and write, who
 * must run before whom, and which priority bucket each is in. Signal accesses are recorded first
 * and turned into dependencies by the caller; priorities are then set and spread along those
 * dependencies. Each dependency is stored in both directions, so walks can go towards predecessors
 * or followers. Lookups count on an unknown key giving an empty list.
 */
namespace Plix;

public static partial class PlixOrderer
{
    /// <summary>The dependency graph and priorities of one ordering. Ties rest on its maps keeping insertion order.</summary>
    private sealed class Cache
    {
        private readonly PlixMultiMap<Type, Type> _systemToReadSignals = new();
        private readonly PlixMultiMap<Type, Type> _signalToReadSystems = new();
        private readonly PlixMultiMap<Type, Type> _systemToWriteSignals = new();
        private readonly PlixMultiMap<Type, Type> _signalToWriteSystems = new();
        private readonly PlixMultiMap<int, Type> _priorityToSystems = new();
        private readonly Dictionary<Type, int> _systemToPriority = [];
        private readonly PlixMultiMap<Type, Type> _systemToPrevSystems = new();
        private readonly PlixMultiMap<Type, Type> _systemToNextSystems = new();

        public void AddSystemSignalRead(Type system, Type signal)
        {
            _systemToReadSignals.Add(system, signal);
            _signalToReadSystems.Add(signal, system);
        }

        public void AddSystemSignalWrite(Type system, Type signal)
        {
            _systemToWriteSignals.Add(system, signal);
            _signalToWriteSystems.Add(signal, system);
        }

        public bool TryGetSignalsThatSystemRead(Type system, out IReadOnlyList<Type> signals)
        {
            signals = _systemToReadSignals[system];
            return signals.Count > 0;
        }

        public bool TryGetSystemsThatWriteSignal(Type signal, out IReadOnlyList<Type> systems)
        {
            systems = _signalToWriteSystems[signal];
            return systems.Count > 0;
        }

        public void AddSystemsDependency(IEnumerable<Type> prevSystems, Type nextSystem)
        {
            foreach (var prevSystem in prevSystems)
            {
                AddSystemsDependency(prevSystem, nextSystem);
            }
        }

        public void AddSystemsDependency(Type prevSystem, Type nextSystem)
        {
            _systemToPrevSystems.Add(nextSystem, prevSystem);
            _systemToNextSystems.Add(prevSystem, nextSystem);
        }

        /// <summary>
        /// The old priority has to be read before it is overwritten, or the system would stay in
        /// its former bucket too. A system never set counts as 0 and is in no bucket.
        /// </summary>
        public void SetSystemPriority(Type system, int priority)
        {
            _priorityToSystems.Remove(GetSystemPriority(system), system);
            _priorityToSystems.Add(priority, system);
            _systemToPriority[system] = priority;
        }

        public int GetSystemPriority(Type system) => _systemToPriority.GetValueOrDefault(system);

        public PlixMultiMap<Type, Type> GetSystemToPrevSystemsMap() => _systemToPrevSystems;

        public IEnumerable<int> GetSortedPriorities() => _priorityToSystems.Keys.OrderDescending();

        /// <summary>
        /// Buckets come from highest to lowest. With priorities 3, 1, -1 and -4, this gives 3 and
        /// 1, and the after-all counterpart gives -1 and -4, which is already run order.
        /// </summary>
        public IEnumerable<(int Priority, IReadOnlyList<Type> Systems)> EnumerateBeforeAllSystems() =>
            EnumerateBuckets().Where(bucket => bucket.Priority > 0);

        public IEnumerable<(int Priority, IReadOnlyList<Type> Systems)> EnumerateAfterAllSystems() =>
            EnumerateBuckets().Where(bucket => bucket.Priority < 0);

        /// <summary>
        /// Built in full before it is returned, because the caller moves systems between buckets
        /// while looping over the pairs.
        /// </summary>
        public IEnumerable<(int Priority, Type System)> EnumeratePrioritySystemPairsFromMaxToMinCopy() =>
            [.. EnumerateBuckets().SelectMany(bucket => bucket.Systems, (bucket, system) => (bucket.Priority, system))];

        public IEnumerable<Type> EnumerateAllPrevSystems(Type system) => Walk(system, _systemToPrevSystems, []);

        public IEnumerable<Type> EnumerateAllNextSystems(Type system) => Walk(system, _systemToNextSystems, []);

        private IEnumerable<(int Priority, IReadOnlyList<Type> Systems)> EnumerateBuckets() =>
            GetSortedPriorities().Select(priority => (priority, _priorityToSystems[priority]));

        // Depth first, each system once: a cycle ends the walk here and is reported by the sort.
        private static IEnumerable<Type> Walk(Type from, PlixMultiMap<Type, Type> links, HashSet<Type> seen)
        {
            // The start is not put in seen, so a cycle can yield it as well: if A and B each
            // precede the other, walking from A gives B, then A.
            foreach (var neighbour in links[from])
            {
                if (!seen.Add(neighbour))
                {
                    continue;
                }

                yield return neighbour;
                foreach (var further in Walk(neighbour, links, seen))
                {
                    yield return further;
                }
            }
        }
    }
}
