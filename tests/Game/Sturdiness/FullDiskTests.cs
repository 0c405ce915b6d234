/*
 * Makes the disk refuse writes while a game is running, then lets it work again. The old save must
 * survive the failure untouched, the trouble must be logged, and a later restart must bring back
 * the current money.
 */
namespace RedlineGarage.Tests;

/// <summary>The long form is tests/window/full-disk, which fills a real file system.</summary>
public sealed class FullDiskTests
{
    [Fact]
    public void Play_goes_on_and_is_saved_once_there_is_room_again()
    {
        var disk = new FaultyDisk();
        using var game = new PlayedGame { Equip = platform => platform with { Disk = disk } }.Start();
        // The restart leaves a good save on disk to compare with.
        game.Restart();
        var oldSave = File.ReadAllBytes(game.SavePath());

        disk.FailingStep = nameof(Disk.Write);
        game.Stage.SetPaused(true);
        game.Stage.SetPaused(false);
        game.AssertPlayable();

        // The save is the only file in its folder, so the failed attempt left no partial file
        // behind.
        Assert.Equal([game.SavePath()], Directory.GetFiles(game.Folder["saves"]));
        Assert.Equal(oldSave, File.ReadAllBytes(game.SavePath()));
        Assert.Contains(game.Troubles(), line => line.Contains("not enough space for save"));
        Assert.Single(game.Troubles(), line => line.Contains("save main; fail: disk says no"));
        Assert.Single(game.Troubles(), line => line.Contains($"{Preferences.FILE_NAME}: disk says no"));

        disk.FailingStep = null;
        var money = game.Money;
        game.Restart();

        Assert.Equal(money, game.Money);
        // The log file must hold the failure too, although it was written to the same faulty disk.
        Assert.Contains("save main; fail: disk says no", File.ReadAllText(game.Folder["logs.txt"]));
    }
}
