/*
 * Switches the scene between garage and race, and gives other code its way to the cars in both.
 * Garage cars are looked up by their config in a fixed list of pairs, while race cars and scenery
 * are made from templates and stay until the caller has them destroyed. Init has to come first: it
 * readies the garage cars and keeps the context with which each race car is initialised later.
 */
namespace RedlineGarage;

/// <summary>The root of everything under the interface: the garage with its cars, and the track.</summary>
public sealed class WorldCtx(
    SceneObject garageGroup,
    SceneObject raceGroup,
    IReadOnlyList<WorldCtx.CarConfigToViewMap> maps,
    WorldStatsGarage stats,
    IReadOnlyList<ParticleEmitter> incomeParticles,
    IReadOnlyList<Transform> hintsTfs,
    Transform carPlayerSpawnTf,
    Transform carBotSpawnTf,
    Transform scenerySpawnTf) : Component
{
    private readonly SceneObject _garageGroup = garageGroup;
    private readonly SceneObject _raceGroup = raceGroup;
    private readonly CarConfigToViewMap[] _maps = [.. maps];
    private readonly Transform _carPlayerSpawnTf = carPlayerSpawnTf;
    private readonly Transform _carBotSpawnTf = carBotSpawnTf;
    private readonly Transform _scenerySpawnTf = scenerySpawnTf;
    private ICtxForWorld _ctx = null!;

    /// <summary>The two places, of which one is on view at a time.</summary>
    public enum EGroup
    {
        Garage,
        Race,
    }

    public WorldStatsGarage Stats { get; } = stats;
    public IReadOnlyList<ParticleEmitter> IncomeParticles { get; } = incomeParticles;

    /// <summary>Where floating income texts start.</summary>
    public IReadOnlyList<Transform> HintsTfs { get; } = hintsTfs;

    public Camera Cam { get; private set; } = null!;

    public void Init(ICtxForWorld ctx)
    {
        _ctx = ctx;
        Stats.Init(ctx);
        Cam = Stage.World.MainCamera;
        foreach (var map in _maps)
        {
            map.View.Init(ctx);
        }
    }

    public void SetGroupActive(EGroup group)
    {
        _garageGroup.SetActiveSafe(group == EGroup.Garage);
        _raceGroup.SetActiveSafe(group == EGroup.Race);
    }

    /// <summary>Leaves only this car in the garage.</summary>
    public void SetCarGarageActive(ConfigCar config)
    {
        // A config that is in no pair hides every car and raises no error, unlike in GetCarGarage.
        foreach (var map in _maps)
        {
            map.View.SetVisible(map.Config == config);
        }
    }

    /// <summary>
    /// Changes only the locked or unlocked look; whether the car is on view is settled by
    /// SetCarGarageActive.
    /// </summary>
    public void SetCarGarageVisible(ConfigCar config, bool isUnlocked)
    {
        foreach (var map in _maps.Where(map => map.Config == config))
        {
            map.View.SetUnlocked(isUnlocked);
        }
    }

    /// <summary>
    /// Returns the first match in list order. A config without a view throws, because the caller
    /// needs a car to work on.
    /// </summary>
    public WorldCarGarage GetCarGarage(ConfigCar config)
    {
        foreach (var map in _maps)
        {
            if (map.Config == config)
            {
                return map.View;
            }
        }

        throw new InvalidOperationException("There is no garage car with id " + config.Id);
    }

    public void PlayIncomeParticlesBurst()
    {
        for (var i = 0; i < IncomeParticles.Count; i++)
        {
            IncomeParticles[i].Play();
        }
    }

    /// <summary>The car comes idling, in its default look.</summary>
    public WorldCarRace SpawnCarRace(Template<WorldCarRace> template, bool isPlayer)
    {
        // The template is given the spawn point's scene object, and that point is the one thing
        // here that differs between the player's car and the bot's.
        var car = template((isPlayer ? _carPlayerSpawnTf : _carBotSpawnTf).Owner);
        // Has to precede SetAppliedTunings, which rebuilds the look with the paint colours that
        // Init fetches.
        car.Init(_ctx);
        return car;
    }

    public WorldScenery SpawnScenery(Template<WorldScenery> template) => template(_scenerySpawnTf.Owner);

    /// <summary>
    /// Takes away the whole scene object and not just the component, so the caller must stop using
    /// the car afterwards.
    /// </summary>
    public void DestroyCarRace(WorldCarRace inst) => inst.Owner.Destroy();

    public void DestroyScenery(WorldScenery inst) => inst.Owner.Destroy();

    /// <summary>A car of the ladder and its view in the garage.</summary>
    public sealed record CarConfigToViewMap(ConfigCar Config, WorldCarGarage View);
}
