namespace Plix;

/// <summary>What a service sees of the others while it initialises: lazy references only, so they may be mutual.</summary>
public interface IPlixServicesContext
{
    PlixServiceLazy<T> GetLazy<T>() where T : PlixServiceBase, new();
}
