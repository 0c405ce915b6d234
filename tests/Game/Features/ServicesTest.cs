using Plix;

namespace RedlineGarage.Tests;

/// <summary>The game's services on the small ladder, in a new game unless a test loads another.</summary>
public abstract class ServicesTest : StageTest
{
    private PlixServicesContext _services = null!;

    protected ServicesTest() => Load(null);

    protected ConfigsCtx Configs { get; } = SmallLadder.Create();
    protected ModelGame Model { get; private set; } = null!;
    protected CarService Cars => Get<CarService>();

    protected T Get<T>() where T : PlixServiceBase, new() => _services.Get<T>();

    /// <summary>A system with its services filled in, but none of its signals or views.</summary>
    protected T WithServices<T>(T system) where T : IPlixSystem
    {
        var injector = new PlixInjector();
        injector.AddSource(
            _services, typeof(PlixServiceBase), nameof(_services.Get), PlixInjector.EMethodType.GenericAcceptFieldType);
        injector.InjectInto(system);
        return system;
    }

    protected ConfigCar Car(string id) => Configs.Cars.GetCar(id);

    /// <summary>Starts the services afresh on a saved game, or on none.</summary>
    protected void Load(ModelGame? saved)
    {
        var models = new ModelsCtx { Game = saved! };
        models.FixNulls();
        Model = models.Game;
        var ctx = new GameCtx(null!, Configs, null!, null!) { Models = models, IsNewGame = saved is null };
        _services = new PlixServicesContext(ctx);
    }
}
