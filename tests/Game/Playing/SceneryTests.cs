/*
 * Runs a race in every scenery folder on each device and checks that no part of the camera's view
 * stays bare. CoversFromBottomToTop checks the height once, at the start, since it looks at
 * backdrops and closed rows. Spans checks the width of every row in each frame, because the rows
 * change as the race goes on. Both work on world bounds, so the viewport's corners are first
 * turned into world points.
 */
using System.Text.Json;

namespace RedlineGarage.Tests;

public sealed class SceneryTests
{
    /// <summary>
    /// The width of a seam, in world units, that still counts as closed.
    /// </summary>
    private const float SLACK = 0.5f;

    /// <summary>For each scenery, content whose first race is run in it and lasts as long as any race can.</summary>
    private static readonly Dictionary<string, GameContent> _sceneries = Directory
        .GetDirectories(Path.Combine(PlayedGame.ContentFolder, "sceneries"))
        .Select(folder => Path.GetFileName(folder))
        .ToDictionary(id => id, id => EditedContent.Load(
            (EditedContent.FIRST_CAR, "races[0].scenery", $"\"{id}\""),
            ("races.json", "raceTimeMin", JsonSerializer.Serialize(PlayedGame.ShippedContent.Configs.Races.RaceTimeMax))));

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void Every_scenery_fills_the_view_from_the_countdown_to_the_result(EDevice device)
    {
        foreach (var (id, content) in _sceneries)
        {
            using var game = device.Start(content);
            game.Click("RACE");
            var camera = game.Ctx.World.Cam;
            var view = Box.Between(camera.ToWorld(camera.PixelViewport.Min), camera.ToWorld(camera.PixelViewport.Max));
            var scenery = game.Stage.Scene.Find<WorldScenery>()!;

            Assert.True(CoversFromBottomToTop(scenery, view), $"{id} leaves a band of the view empty.");
            Assert.True(scenery.FinishLineTf.Owner.FindAllBelow<Sprite>().All(sprite => !sprite.Bounds.Overlaps(view)));
            // The condition doubles as a check on each frame, and it waits for a loss alone, so a
            // win would not end the run.
            game.Host.RunUntil(() =>
            {
                Assert.All(scenery.Rows, row => Assert.True(Spans(row, view), $"A gap beside {row.Objects[^1].Picture}."));
                return game.IsShown<UiRaceLoseScreen>();
            });
        }
    }

    /// <summary>From edge to edge, no space in the row is wider than the one it was drawn with.</summary>
    private static bool Spans(WorldScenery.WorldLine row, Box view)
    {
        // A negative gap means overlapping sprites and counts as 0: a gap of 2 allows 2.5, a gap
        // of -1 allows 0.5.
        var allowed = MathF.Max(row.GapSizeBetween, 0) + SLACK;
        var reached = view.X;
        // TakeWhile is lazy and reads the reached value that the loop body has just moved, so the
        // sequence must not be turned into a list first. It also needs the sprites from left to
        // right. With a gap of 1 and a view from 0 to 10, sprites at 0 to 4 and 5 to 9 reach 9,
        // and the last 1 is within 1.5.
        foreach (var bounds in row.Objects.Select(sprite => sprite.Bounds).TakeWhile(bounds => bounds.X - reached <= allowed))
        {
            reached = MathF.Max(reached, bounds.MaxX);
        }

        return view.MaxX - reached <= allowed;
    }

    private static bool CoversFromBottomToTop(WorldScenery scenery, Box view)
    {
        var backdrop = scenery.Owner.FindAllBelow<Sprite>()
            .Where(sprite => sprite.Owner.Parent == scenery.Owner)
            .Where(sprite => sprite.Bounds.X <= view.X && sprite.Bounds.MaxX >= view.MaxX);
        // One sprite stands for the height of its row. Rows with gaps are left out, as the view
        // shows through them.
        var solidRows = scenery.Rows.Where(row => row.GapSizeBetween <= 0).Select(row => row.Objects[0]);
        // Climbs through the bands from the lowest up. From 0, a band of 0 to 4 lifts the top to
        // 4, and one starting at 4.3 still joins on. One starting at 5 leaves the top at 4, and so
        // does every band after it.
        var reached = backdrop.Concat(solidRows)
            .Select(sprite => sprite.Bounds)
            .OrderBy(bounds => bounds.Y)
            .Aggregate(view.Y, (top, bounds) => bounds.Y <= top + SLACK ? MathF.Max(top, bounds.MaxY) : top);
        return reached + SLACK >= view.MaxY;
    }
}
