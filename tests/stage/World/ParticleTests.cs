/*
 * Checks the motion, the number and the scatter of emitted particles by drawing the stage and
 * measuring the strokes. Emitter builds a component from JSON settings with a fixed seed, Play
 * releases a burst, and Host.Run lets time pass. In this view one world unit is one pixel, so
 * distances from Origin compare directly with the settings.
 */
using System.Text.Json;

namespace Staging.Tests;

public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void A_particle_flies_falls_spins_and_fades_as_its_settings_say()
    {
        Emitter("""
            { "count": [1, 1], "direction": 0, "speed": [100, 100], "gravity": [0, -80], "lifetime": [2, 2], "size": [40, 40],
              "spin": [90, 90], "sizeOverLife": [[0, 1], [1, 2]], "alphaOverLife": [[0, 1], [1, 0]] }
            """).Play();

        Host.Run(1);

        var coin = Assert.Single(Draw());
        // After 1 second of 2 it has flown 100 and fallen 80 / 2 = 40. Halfway through its life
        // the size is 40 * 1.5, and the quarter turn leaves a square's box as it was.
        Near.Equal(Box.Around(Origin + new Vector2(100, -40), new Vector2(60)), coin.OnScreen);
        Near.Equal(90, coin.Degrees);
        Near.Equal(0.5f, coin.Color.A);
    }

    [Fact]
    public void Bursts_add_up_to_the_capacity_and_die_in_their_own_time()
    {
        var emitter = Emitter("""{ "capacity": 15, "count": [10, 10] }""");
        emitter.Play();
        Host.Run(0.5f);
        emitter.Play();
        // The second burst has room for just 5 of its 10.
        Assert.Equal(15, Draw().Count);

        Host.Run(0.5f);
        // The first ten have reached the end of their life, while the five from the later burst
        // are half a second younger.
        Assert.Equal(5, Draw().Count);

        emitter.Owner.SetActive(false);
        emitter.Play();
        emitter.Owner.SetActive(true);
        // Deactivating clears the living particles, and a burst asked for while inactive is not
        // made up for later.
        Assert.Empty(Draw());
    }

    [Fact]
    public void A_burst_scatters_within_its_fan_without_touching_the_games_random_source()
    {
        Emitter("""{ "count": [100, 100], "spread": 60, "speed": [100, 200] }""").Play();
        Host.Run(0.5f);

        var ways = Draw().Select(coin => coin.OnScreen.Center - Origin);
        // Atan2Pi counts in half turns, so 180 makes it degrees. The fan of 60 is centered on
        // straight up, which is 60 to 120.
        var angles = ways.Select(way => float.Atan2Pi(way.Y, way.X) * 180).ToList();
        Assert.InRange(angles.Min(), 59.9f, 70);
        Assert.InRange(angles.Max(), 110, 120.1f);
        // The stage's source must still give its first number, the same as a fresh one with seed
        // 1.
        Assert.Equal(new RandomSource(1).Range(0, int.MaxValue), Stage.Random.Range(0, int.MaxValue));
    }

    private static ParticleEmitter Emitter(string json) => new SceneObject("Coins").Add(
        new ParticleEmitter(
            Make.Picture("coin"), JsonSerializer.Deserialize<ParticleSettings>(json, StageJson.Options)!, seed: 7));
}
