/*
 * Builds the world once from the game's content and hands its parts to WorldCtx. The garage holds
 * all the cars on one spot, the stats board, the payout emitters and the income hint places; the
 * track holds only the points where a race's cars and scenery are spawned. Garage, track and cars
 * all start inactive, so nothing is seen until one of the first two is switched on, and no car
 * until its own object is as well.
 */
namespace RedlineGarage;

/// <summary>The world: the garage with every car of the ladder in it, and the empty track that races are spawned onto.</summary>
internal static class WorldScene
{
    public static WorldCtx Build(GameContent content)
    {
        var (garageLayout, trackLayout) = content.World;
        var world = new SceneObject("World");

        var garage = new SceneObject("Garage", world, isActive: false);
        garage.Sprite(garageLayout.Backdrop, EDrawOrder.Backdrop);
        var dyno = garage.Place("Dyno", garageLayout.CarPosition);

        var track = new SceneObject("Track", world, isActive: false);
        // The cars keep the order of the ladder. Both race cars spawn at the same x, and as a race
        // car's origin is the tip of its bumper, they start level.
        return world.Add(new WorldCtx(
            garage,
            track,
            [.. content.Configs.Cars.Items.Select(car => new WorldCtx.CarConfigToViewMap(car, Car(dyno, car, content)))],
            StatsBoard(garage, garageLayout.StatsPosition),
            [.. garageLayout.PayoutBursts.Select(burst => Emitter(garage, burst))],
            [.. garageLayout.IncomeHintPositions.Select(position => garage.Place("Income hint", position).Transform)],
            carPlayerSpawnTf: track.Place("Player", new Vector2(trackLayout.NoseX, trackLayout.PlayerLaneY)).Transform,
            carBotSpawnTf: track.Place("Opponent", new Vector2(trackLayout.NoseX, trackLayout.BotLaneY)).Transform,
            scenerySpawnTf: track.Place("Scenery", Vector2.Zero).Transform));
    }

    /// <summary>
    /// Makes both forms of a car: one locked picture, and a rigged body under a separate object, so
    /// that either can be shown without the other. The look is found by the config's id, so the two
    /// must agree.
    /// </summary>
    private static WorldCarGarage Car(SceneObject dyno, ConfigCar config, GameContent content)
    {
        var look = content.CarLooks[config.Id];
        var car = new SceneObject(config.Id, dyno, isActive: false);
        var covered = car.Sprite(look.Locked, EDrawOrder.NearCar).Owner;
        var uncovered = new SceneObject("Body", car);
        return car.Add(new WorldCarGarage(look.Rig(uncovered, EDrawOrder.NearCar), covered, uncovered));
    }

    private static WorldStatsGarage StatsBoard(SceneObject garage, Vector2 position)
    {
        var board = garage.Child("Stats", position.X, position.Y, 384, 150);
        board.Add(new WorldCanvas { Order = (int)EDrawOrder.Scenery });
        return board.Add(new WorldStatsGarage(Line("First record", 50), Line("Second record", 0), Line("Top speed", -50)));

        Label Line(string name, float y) =>
            board.Child(name, 0, y, 384, 44).Write("", Theme.Bold(32), Theme.Monitor, Anchor.Left);
    }

    private static ParticleEmitter Emitter(SceneObject garage, PayoutBurst burst) =>
        garage.Place("Payout", burst.Position)
            .Add(new ParticleEmitter(burst.Picture, burst.Particles) { Order = (int)EDrawOrder.Effects });
}
