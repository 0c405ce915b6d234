namespace Plix.Tests;

/// <summary>A system that reads one signal.</summary>
public abstract class Reads<T> : IPlixSystem where T : struct, IPlixEntrySignal
{
    public IPlixSignalRead<T>? Input { get; }
}

/// <summary>A system that writes one signal.</summary>
public abstract class Writes<T> : IPlixSystem where T : struct, IPlixEntrySignal
{
    public IPlixSignalWrite<T>? Output { get; }
}

/// <summary>A system that reads one signal and writes another.</summary>
public abstract class Relays<TIn, TOut> : Reads<TIn> where TIn : struct, IPlixEntrySignal where TOut : struct, IPlixEntrySignal
{
    public IPlixSignalWrite<TOut>? Output { get; }
}
