/*
 * Supplies the models and the base class for the save tests. SaverTest puts a FaultyDisk into the
 * staged platform, creates a saver and collects its info and error events in two lists, so tests
 * can make disk steps fail and then compare the log. The paths point at the main and backup files
 * in the stage's folder.
 */
namespace PlixSaves.Tests;

public enum ETrack
{
    Stamina,
    Power,
}

public sealed class Profile : IPlixSaveModel
{
    public string? Version;
    public Garage? Garage;

    /// <summary>
    /// The second car keeps its defaults, so a null dictionary and a key outside ASCII go through a
    /// save too.
    /// </summary>
    public static Profile Sample(string version = "1") => new()
    {
        Version = version,
        Garage = new Garage
        {
            Money = 1234.56f,
            Cars = new()
            {
                ["hatch"] = new Car { IsUnlocked = true, Levels = new() { [ETrack.Stamina] = 3, [ETrack.Power] = 700 } },
                ["ралли"] = new Car(),
            },
        },
    };
}

public sealed class Garage
{
    public float Money;
    public Dictionary<string, Car>? Cars;
}

public sealed class Car
{
    public bool IsUnlocked;
    public Dictionary<ETrack, int>? Levels;
}

/// <summary>A <see cref="Profile"/> as another build might declare it.</summary>
public sealed class OtherProfile : IPlixSaveModel
{
    /// <summary>
    /// A file without this field must leave the 3 in place.
    /// </summary>
    public int Slots = 3;
    public Car? Favourite;
    public string? Version;
}

public abstract class SaverTest : StageTest
{
    protected SaverTest() : base(equip: platform => platform with { Disk = new FaultyDisk() })
    {
        Saver = new PlixSaver();
        Saver.EvLogInfo += Infos.Add;
        Saver.EvLogError += Errors.Add;
    }

    protected PlixSaver Saver { get; }
    protected List<string> Infos { get; } = [];
    protected List<string> Errors { get; } = [];
    protected FaultyDisk Disk => (FaultyDisk)Stage.Platform.Disk;
    protected string MainPath => Folder["saves/save.qvx"];
    protected string BackupPath => Folder["saves/b_save.qvx"];

    /// <summary>
    /// Sorted, because the file system promises no order.
    /// </summary>
    protected string[] SavedFiles => [.. new DirectoryInfo(Folder["saves"]).GetFiles().Select(file => file.Name).Order()];

    protected Profile? Load()
    {
        Saver.Load<Profile>(out var model, out _);
        return model;
    }
}
