namespace RedlineGarage;

/// <summary>The ladder of cars, in the order they are unlocked.</summary>
public sealed class ConfigCars
{
    public required IReadOnlyList<ConfigCar> Items { get; init; }

    /// <summary>The options of every paint tuning.</summary>
    public required IReadOnlyList<Color> PaintColors { get; init; }

    public int MaxCarIndex => Items.Count - 1;

    public ConfigCar GetCar(string id) => FindCar(id) ?? throw NoSuchCar(id);

    public ConfigCar? FindCar(string? id) => Items.FirstOrDefault(car => car.Id == id);

    public int GetCarIndex(ConfigCar config) => Items.FindIndex(config) ?? throw NoSuchCar(config.Id);

    private static InvalidOperationException NoSuchCar(string id) => new("Couldn't find car of type " + id);
}
