namespace Plix;

/// <summary>The services of one context, each created on the first request for its class.</summary>
public sealed class PlixServicesContext(IPlixServicesInitData initData) : IPlixServicesContext
{
    private readonly IPlixServicesInitData _initData = initData;
    private readonly OrderedDictionary<Type, PlixServiceBase> _typeToService = [];

    public T Get<T>() where T : PlixServiceBase, new()
    {
        var service = Register(typeof(T));
        EnsureInited(service);
        return (T)service;
    }

    public PlixServiceLazy<T> GetLazy<T>() where T : PlixServiceBase, new()
    {
        Register(typeof(T));
        return new PlixServiceLazy<T>(this);
    }

    /// <summary>Initialises the services registered so far. Those they register in turn wait for their first use.</summary>
    public void FinalizeInit()
    {
        foreach (var service in _typeToService.Values.ToArray())
        {
            EnsureInited(service);
        }
    }

    private PlixServiceBase Register(Type type)
    {
        if (!_typeToService.TryGetValue(type, out var service))
        {
            _typeToService.Add(type, service = (PlixServiceBase)PlixReflection.Instantiate(type));
        }

        return service;
    }

    private void EnsureInited(PlixServiceBase service)
    {
        if (service.State != PlixServiceBase.EState.Inited)
        {
            service.Init(_initData, this);
        }
    }
}
