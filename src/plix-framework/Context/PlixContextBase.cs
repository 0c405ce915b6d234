namespace Plix;

/// <summary>
/// The root of the framework. A game derives from it to list its features, calls <see cref="Init"/> once,
/// requests a feature group and then calls <see cref="Run"/> every frame.
/// </summary>
public abstract class PlixContextBase
{
    public PlixInjector Injector { get; } = new();

    public PlixServicesContext Services { get => field ?? throw NotInited(); private set; }

    public PlixPoolsContext Pools { get; } = new();

    public PlixEcs Ecs { get; } = new();

    /// <summary>The features of each group by group id. Groups are built in the order they are enumerated.</summary>
    public abstract IReadOnlyDictionary<int, IReadOnlyList<PlixFeatureBase>> FeaturesGroups { get; }

    /// <summary>Features whose systems join every group, as the same objects.</summary>
    public virtual IReadOnlyList<PlixFeatureBase> BackgroundFeatures => [];

    public int? ActiveFeaturesGroupId => Systems.ActiveGroupId;

    private PlixSystemsContext Systems { get => field ?? throw NotInited(); set; }

    /// <summary>Injects and orders every system. No group is active until one is requested.</summary>
    public void Init(IPlixServicesInitData servicesInitData, IPlixSystemsInitData systemsInitData)
    {
        Services = new PlixServicesContext(servicesInitData);
        Systems = new PlixSystemsContext(systemsInitData, OnFeaturesGroupSwitch);
        AddInjectionSources();

        var systemsByType = new Dictionary<Type, IPlixSystem>();
        var backgroundTypes = RegisterSystems(BackgroundFeatures, systemsByType);
        foreach (var (groupId, features) in FeaturesGroups)
        {
            var runOrder = InRunOrder([.. backgroundTypes, .. RegisterSystems(features, systemsByType)]);
            var group = Systems.AddGroup(groupId);
            foreach (var type in runOrder)
            {
                group.AddSystem(systemsByType[type]);
            }
        }

        Services.FinalizeInit();
    }

    /// <summary>One frame: a requested switch, the active group's systems, then the pools' end-of-frame step.</summary>
    public void Run()
    {
        Systems.Run();
        Pools.OnNextFrame();
    }

    /// <summary>Null asks for no active group. A switch empties every pool and the entity world.</summary>
    public void RequestFeaturesGroupSwitchOnNextRun(int? groupId) => Systems.RequestSwitchOnNextRun(groupId);

    /// <summary>The method through which the injector fills <see cref="PlixEcs"/> fields.</summary>
    public PlixEcs GetEcs() => Ecs;

    private void AddInjectionSources()
    {
        const PlixInjector.EMethodType BY_FIELD = PlixInjector.EMethodType.GenericAcceptFieldType;
        const PlixInjector.EMethodType BY_ENTRY = PlixInjector.EMethodType.GenericAcceptGenericArgument;

        Injector.AddSource(Services, typeof(PlixServiceBase), nameof(Services.Get), BY_FIELD);
        Injector.AddSource(Pools, typeof(IPlixSignalRead<>), nameof(Pools.GetSignalRead), BY_ENTRY);
        Injector.AddSource(Pools, typeof(IPlixSignalWrite<>), nameof(Pools.GetSignalWrite), BY_ENTRY);
        Injector.AddSource(Pools, typeof(IPlixNfSignalRead<>), nameof(Pools.GetNfSignalRead), BY_ENTRY);
        Injector.AddSource(Pools, typeof(IPlixNfSignalWrite<>), nameof(Pools.GetNfSignalWrite), BY_ENTRY);
        Injector.AddSource(Pools, typeof(IPlixDataGet<>), nameof(Pools.GetDataGetter), BY_ENTRY);
        Injector.AddSource(Pools, typeof(IPlixDataFull<>), nameof(Pools.GetDataFull), BY_ENTRY);
        Injector.AddSource(this, typeof(PlixEcs), nameof(GetEcs), PlixInjector.EMethodType.Simple);
        Injector.AddSource(Ecs, typeof(IPlixCompGet<>), nameof(Ecs.GetCompGetter), BY_ENTRY);
        Injector.AddSource(Ecs, typeof(IPlixCompFull<>), nameof(Ecs.GetCompFull), BY_ENTRY);
        Injector.AddSource(Ecs, typeof(PlixFilter), nameof(Ecs.GetFilter), BY_FIELD);
    }

    private List<Type> RegisterSystems(IEnumerable<PlixFeatureBase> features, Dictionary<Type, IPlixSystem> systemsByType)
    {
        var types = new List<Type>();
        foreach (var system in features.SelectMany(feature => feature.Systems))
        {
            var type = system.GetType();
            if (!systemsByType.TryAdd(type, system))
            {
                throw new InvalidOperationException($"system {type} is listed more than once");
            }

            types.Add(type);
            Injector.InjectInto(system);
        }

        return types;
    }

    private void OnFeaturesGroupSwitch()
    {
        Pools.Clear();
        Ecs.Clear();
    }

    private static List<Type> InRunOrder(List<Type> systems)
    {
        try
        {
            PlixOrderer.Order(ref systems, isVerboseSanitizing: false);
            return systems;
        }
        catch (PlixOrdererSortingException e)
        {
            throw new InvalidOperationException(e.GetFullMsg(), e);
        }
    }

    private static InvalidOperationException NotInited() => new("the context is not inited yet");
}
