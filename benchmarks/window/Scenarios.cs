/*
 * Scripts the player through measured stretches of the game and prints the results. Frames and
 * LargeFrames time ordinary play, Switches times the second after each change of car or race
 * start, and Growth repeats races while watching memory. Each scenario awaits the player's actions
 * in turn, wraps what is to be timed in Measure, and may speed up the stage's clock for what is
 * not.
 */
using System.Diagnostics;

namespace Benchmarks;

/// <summary>The ways of playing that are measured. Each prints its own lines.</summary>
internal static class Scenarios
{
    private const float FAST_FORWARD = 30;
    private const int RACES = 200;

    /// <summary>Ordinary play in the first minutes of a game, with its hints, at its own pace.</summary>
    public static async Task Frames(Player player)
    {
        await Report("garage", () => Wait.Seconds(10));
        await Report("holding", async () =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Both ends are the same point, so this holds the pointer still on the car for 3
                // seconds.
                await player.Drag(Touch.Car, Touch.Car, seconds: 3);
                await Wait.Seconds(0.5f);
            }
        });
        await Report("tuning", async () =>
        {
            player.FitEverything();
            await player.Click(Touch.Tuning);
            await Wait.Seconds(1);
            var (left, right) = (Touch.Buy(EUpgradeType.Stamina), Touch.Buy(EUpgradeType.Income));
            foreach (var (from, to) in new[] { (right, left), (right, left), (left, right), (left, right) })
            {
                await player.Drag(from, to, seconds: 2);
                await Wait.Seconds(0.5f);
            }

            await player.Click(Touch.Tuning);
        });
        // Stays outside the reports, so the cost of starting the race is not counted under racing.
        await player.StartRace();
        await Report("racing", player.FinishRace);
        ReportPeakMemory();

        async Task Report(string name, Func<Task> play)
        {
            var renderer = player.Host.Renderer;
            // The count runs on from earlier stretches, so the difference gives this stretch's
            // bakes. The megabytes are the total held at its end.
            var bakesBefore = renderer.BakeCount;
            var log = await player.Measure(play);
            Console.WriteLine($"{name}: {log}, {renderer.BakeCount - bakesBefore} bakes, {Mb(renderer.BakedBytes):F0} MB baked");
        }
    }

    public static async Task LargeFrames(Player player)
    {
        Player.Resize(1080, 1920);
        // Lets the window settle at its new size before anything is measured.
        await Wait.Seconds(1);
        await Frames(player);
    }

    /// <summary>Visits every car and starts each of its races, counting the frames dropped in the second that follows.</summary>
    public static async Task Switches(Player player)
    {
        List<(string Name, FrameLog Log)> changes = [], starts = [];
        await Wait.Seconds(1);
        foreach (var (carIndex, car) in player.Ctx.Configs.Cars.Items.Index())
        {
            // The first car is already showing, so there is no change to measure for it.
            if (carIndex > 0)
            {
                player.Cars.UnlockNextCar();
                changes.Add((car.Id, await MeasureClick(Touch.NextCar)));
            }

            foreach (var (raceIndex, race) in car.Races.Index())
            {
                // Must come before the click, as it sets which race the button starts.
                player.ChooseRace(raceIndex);
                starts.Add(($"{car.Id}, {race.Name}", await MeasureClick(Touch.Race)));
                // The race is played out at 30 times the speed, outside the measurement, which
                // needs the normal pace.
                await FastForward(player.FinishRace);
                // Done after each race, so a car's first start is measured before this fitting and
                // its later ones after it.
                player.FitEverything();
                await Wait.Seconds(0.3f);
            }
        }

        ReportWorst("changing car", changes);
        ReportWorst("starting a race", starts);
        ReportPeakMemory();

        // The click and the wait run together, so the log covers about one second from the press
        // rather than a second after the release.
        Task<FrameLog> MeasureClick(Vector2 point) => player.Measure(() => Task.WhenAll(player.Click(point), Wait.Seconds(1)));
    }

    /// <summary>Goes round the first car's races. The managed heap is read after a full collection.</summary>
    public static Task Growth(Player player) => FastForward(async () =>
    {
        for (var race = 1; race <= RACES; race++)
        {
            // Cycles through the car's races: with three of them the indices go 1, 2, 0, 1 and so
            // on.
            player.ChooseRace(race % player.Cars.CurrCarConfig.Races.Count);
            await player.StartRace();
            await player.FinishRace();
            // Prints eight times, every 25 races, which makes a steady climb in memory visible.
            if (race % (RACES / 8) == 0)
            {
                var heap = GC.GetTotalMemory(forceFullCollection: true);
                Console.WriteLine($"after {race} races: heap {Mb(heap):F2} MB, resident {Mb(Environment.WorkingSet):F0} MB");
            }
        }

        ReportPeakMemory();
    });

    private static async Task FastForward(Func<Task> play)
    {
        Stage.Current.Time.Scale = FAST_FORWARD;
        await play();
        Stage.Current.Time.Scale = 1;
    }

    private static void ReportWorst(string what, List<(string Name, FrameLog Log)> switches)
    {
        // Compares dropped frames first and uses the longest frame only to break ties. The list
        // must not be empty, since MaxBy throws when there is no tuple to return.
        var (name, worst) = switches.MaxBy(each => (each.Log.Dropped, each.Log.WorstMs));
        Console.WriteLine($"{what}: at most {worst.Dropped} dropped ({name}: a frame of {worst.WorstMs:F0} ms); "
            + $"each in turn {string.Join(' ', switches.Select(each => each.Log.Dropped))}");
    }

    private static void ReportPeakMemory()
    {
        // The peak covers the whole life of the process, start-up included, not just the last
        // stretch.
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"peak memory: {Mb(process.PeakWorkingSet64):F0} MB");
    }

    /// <summary>
    /// Counts 1,048,576 bytes to the megabyte; the cast to double keeps the fraction, so 1,572,864
    /// bytes give 1.5.
    /// </summary>
    private static double Mb(long bytes) => bytes / (double)(1 << 20);
}
