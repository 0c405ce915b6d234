/*
 * Makes the cars seem to travel by moving the scenery left. Resume lays each row's objects end to
 * end; Run takes the pace from RaceService, shifts the rows by their own speed multipliers and
 * hands each to Recycle, which moves objects that have left the view to the row's end. The pace is
 * 0 before the start and sinks back to 0 after the finish, and the finish line moves only near the
 * end.
 */
namespace RedlineGarage;

/// <summary>Scrolls the scenery's rows past the cars, endlessly, and brings in the finish line.</summary>
public sealed class RaceScenerySystem : IPlixResumeSystem, IPlixRunSystem, IPlixPauseSystem
{
    private const float FINISH_LINE_LEAD_SECS = 1;

    private readonly RaceService _raceService = null!;

    private ConfigRaces _configRaces = null!;
    private WorldCtx _world = null!;
    private WorldScenery _scenery = null!;
    private float _sceneryHalfWidth;
    private float _offsetLerpVal;

    public void Resume(IPlixSystemsInitData initData)
    {
        var ctx = (ICtxForSystems)initData;
        _configRaces = ctx.Configs.Races;
        _world = ctx.World;
        _scenery = _world.SpawnScenery(_raceService.CurrRaceConfig.SceneryTemplate);
        _sceneryHalfWidth = _world.Cam.OrthographicBounds().Width / 2;
        _offsetLerpVal = 0;

        foreach (var row in _scenery.Rows)
        {
            for (var i = 1; i < row.Objects.Count; i++)
            {
                PlaceAfter(row.Objects[i - 1], row.Objects[i], row.GapSizeBetween);
            }
        }
    }

    public void Run()
    {
        var dt = Stage.Current.Time.Delta;
        _offsetLerpVal = _raceService.AdvancePace(_offsetLerpVal, dt);
        if (_offsetLerpVal <= 0)
        {
            return;
        }

        var step = new Vector2(-_configRaces.ScenerySpeedBase * _offsetLerpVal * dt, 0);
        for (var i = 0; i < _scenery.Rows.Count; i++)
        {
            var row = _scenery.Rows[i];
            row.RowTf.Translate(step * row.SpeedMult);
            Recycle(row);
        }

        // With a MaxTime of 10 the line starts moving at 9. It goes on after the finish too, since
        // the clock stays at its last value while the pace falls.
        if (_raceService.CurrTime >= _raceService.MaxTime - FINISH_LINE_LEAD_SECS)
        {
            _scenery.FinishLineTf.Position += step * _scenery.FinishLineSpeedMult;
        }
    }

    public void Pause()
    {
        _world.DestroyScenery(_scenery);
        _scenery = null!;
    }

    // What has left the view on the left joins the end of its row.
    private void Recycle(WorldScenery.WorldLine row)
    {
        var viewLeft = _scenery.Transform.Position.X - _sceneryHalfWidth;
        for (var i = 0; i < row.Objects.Count; i++)
        {
            var sprite = row.Objects[i];
            if (RightEdge(sprite) >= viewLeft)
            {
                continue;
            }

            // The sprite is placed before it is added again, while the last entry is still the
            // object to line up behind.
            PlaceAfter(row.Objects[^1], sprite, row.GapSizeBetween);
            row.Objects.RemoveAt(i);
            row.Objects.Add(sprite);
        }
    }

    /// <summary>
    /// For a right edge at 10, a gap of 2 and a width of 4, the centre goes to 14, which puts the
    /// left edge at 12.
    /// </summary>
    private static void PlaceAfter(Sprite previous, Sprite sprite, float gap) =>
        sprite.Transform.Position = sprite.Transform.Position with { X = RightEdge(previous) + gap + sprite.Bounds.Width / 2 };

    private static float RightEdge(Sprite sprite) => sprite.Transform.Position.X + sprite.Bounds.Width / 2;
}
