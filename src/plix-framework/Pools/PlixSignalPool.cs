namespace Plix.Pools;

/// <summary>A pool that empties itself at the end of every run.</summary>
public sealed class PlixSignalPool<T> : PlixPool<T>, IPlixSignalRead<T>, IPlixSignalWrite<T> where T : struct, IPlixEntrySignal
{
    public override void OnNextFrame() => Clear();
}
