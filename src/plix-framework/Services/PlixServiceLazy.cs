namespace Plix;

/// <summary>A reference to a service that is resolved, and initialised if need be, on first use.</summary>
public sealed class PlixServiceLazy<T> where T : PlixServiceBase, new()
{
    private readonly PlixServicesContext _context;
    private T? _service;

    internal PlixServiceLazy(PlixServicesContext context) => _context = context;

    public T Get => _service ??= _context.Get<T>();
}
