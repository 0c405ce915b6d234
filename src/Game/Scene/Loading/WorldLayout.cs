namespace RedlineGarage;

/// <summary>Where things stand in the garage and on the track: world.json.</summary>
internal sealed record WorldLayout(GarageLayout Garage, TrackLayout Track)
{
    private const int MAX_PARTICLES = 1000;

    public static WorldLayout Load(ContentFile file)
    {
        var layout = file.Read<WorldLayout>(file.WithAssets());
        file.CheckPositive("track.carScale", layout.Track.CarScale);
        foreach (var (index, burst) in layout.Garage.PayoutBursts.Index())
        {
            var field = $"garage.payoutBursts[{index}].particles.capacity";
            file.Check(burst.Particles.Capacity is >= 0 and <= MAX_PARTICLES, field, $"must be from 0 to {MAX_PARTICLES}");
        }

        return layout;
    }
}

internal sealed record GarageLayout(
    Picture Backdrop, Vector2 CarPosition, Vector2 StatsPosition, Vector2[] IncomeHintPositions, PayoutBurst[] PayoutBursts);

internal sealed record PayoutBurst(Picture Picture, Vector2 Position, ParticleSettings Particles);

/// <summary>Cars of any length line up by the tips of their bumpers, at <paramref name="NoseX"/>.</summary>
internal sealed record TrackLayout(float CarScale, float NoseX, float PlayerLaneY, float BotLaneY, float RowsStartX);
