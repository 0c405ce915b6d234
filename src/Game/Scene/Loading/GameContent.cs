namespace RedlineGarage;

/// <summary>
/// Everything the game reads from its content folder, loaded and checked. It needs no stage, so it can be loaded on any
/// thread, and before any of the player's files is opened.
/// </summary>
public sealed class GameContent
{
    private readonly ContentFolder _folder;

    private GameContent(ContentFolder folder)
    {
        _folder = folder;
        World = WorldLayout.Load(folder.Open("world.json"));
        Art = new UiArt(path => folder.Picture(folder.Open(path)));

        var races = SharedConfigs.LoadRaces(folder.Open("races.json"));
        var ladder = new LadderLoader(folder.Open("cars.json"), new RaceTemplates(World.Track, races));
        CarLooks = ladder.Looks;
        Configs = new ConfigsCtx
        {
            Cars = ladder.LoadCars(),
            Profile = SharedConfigs.LoadProfile(folder.Open("profile.json")),
            Ux = SharedConfigs.LoadUx(folder.Open("ux.json")),
            Races = races,
        };
    }

    public ConfigsCtx Configs { get; }

    /// <summary>Every picture, roughly in the order a new player meets them, for a renderer that prepares ahead.</summary>
    public IReadOnlyList<Picture> Pictures => _folder.Pictures;

    internal UiArt Art { get; }
    internal WorldLayout World { get; }

    /// <summary>By car id.</summary>
    internal IReadOnlyDictionary<string, CarLook> CarLooks { get; }

    /// <exception cref="ContentException">A file is missing, malformed, or holds a value the game cannot work with.</exception>
    public static GameContent Load(string folder) => new(new ContentFolder(folder));
}
