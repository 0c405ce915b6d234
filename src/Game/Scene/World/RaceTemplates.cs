namespace RedlineGarage;

/// <summary>Makes the templates of what a race spawns: the two cars and the scenery.</summary>
internal sealed class RaceTemplates(TrackLayout track, ConfigRaces races)
{
    /// <summary>The finish line sets off this long before the end of a race.</summary>
    private const float FINISH_LINE_SECS = 1;

    public Template<WorldCarRace> Player(CarLook look) => parent => Car(parent, look, EDrawOrder.NearCar);

    public Template<WorldCarRace> Opponent(CarLook stock, Color paint, IReadOnlyList<string> skins)
    {
        var look = stock with
        {
            DefaultSkins = skins,
            PaintData = [.. stock.PaintData.Select(data => data with { DefaultColor = paint })],
        };
        return parent => Car(parent, look, EDrawOrder.FarCar);
    }

    public Template<WorldScenery> Scenery(SceneryLook look) => parent =>
    {
        var scenery = new SceneObject("Scenery", parent);
        foreach (var picture in look.Backdrop)
        {
            scenery.Sprite(picture, EDrawOrder.Backdrop);
        }

        WorldScenery.WorldLine[] rows = [.. look.Rows.Select(row => Row(scenery, row))];

        // From here it reaches the point halfway between the two bumpers just as the clock runs out.
        var finish = scenery.Place("Finish line", new Vector2(track.NoseX + races.ScenerySpeedBase * FINISH_LINE_SECS, 0));
        finish.Sprite(look.FinishLine, EDrawOrder.Scenery);
        return scenery.Add(new WorldScenery(finish.Transform, finishLineSpeedMult: 1, rows));
    };

    // The car's own origin is the tip of its bumper, so whichever car is further right is in the lead.
    private WorldCarRace Car(SceneObject parent, CarLook look, EDrawOrder order)
    {
        var car = new SceneObject("Car", parent) { Transform = { LocalScale = new Vector2(track.CarScale) } };
        var body = car.Place("Body", new Vector2(-look.NoseX, 0));
        return car.Add(new WorldCarRace(look.Rig(body, order), look.Animations.Start));
    }

    // Only the first picture is placed; the race lines the others up behind it.
    private WorldScenery.WorldLine Row(SceneObject scenery, SceneryLook.Row look)
    {
        var row = new SceneObject("Row", scenery);
        List<Sprite> sprites = [.. look.Pictures.Select(picture => row.Sprite(picture, EDrawOrder.Scenery))];
        var first = sprites[0];
        first.Transform.LocalPosition = first.Transform.LocalPosition with { X = track.RowsStartX + first.Picture.Size.X / 2 };
        return new WorldScenery.WorldLine(row.Transform, sprites, look.GapSizeBetween, look.SpeedMult);
    }
}
