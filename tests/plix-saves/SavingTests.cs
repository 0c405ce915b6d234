/*
 * Checks that a save either replaces the old file completely or leaves it alone, and that a file
 * the saver could not read is set aside, not overwritten. Failures come from Disk.FailingStep,
 * which names the disk method that should fail, or from real obstacles such as a locked, moved or
 * misplaced file. The tests then look at the logged lines, the files in the folder and what a new
 * load returns.
 */
namespace PlixSaves.Tests;

public sealed class SavingTests : SaverTest
{
    [Fact]
    public void Only_a_successful_save_is_remembered()
    {
        Disk.FailingStep = nameof(Disk.Write);
        Saver.SaveBackup(Profile.Sample());
        Assert.Equal(["save backup; fail: disk says no;"], Errors);
        // The mark is set only after a save succeeds. Loading uses such a memory of earlier saves
        // to tell lost files from a first start.
        Assert.False(Stage.Prefs.Has("SaveFileCreated"));

        Disk.FailingStep = null;
        Saver.SaveMain(Profile.Sample());
        Assert.Equal(["save main; success;"], Infos);
        Assert.Equal(1, Stage.Prefs.GetInt("SaveFileCreated"));
    }

    [Theory]
    [InlineData(nameof(Disk.Create))]
    [InlineData(nameof(Disk.Write))]
    [InlineData(nameof(Disk.Flush))]
    [InlineData(nameof(Disk.Rename))]
    public void A_save_that_fails_at_any_step_is_reported_and_leaves_the_old_file(string step)
    {
        Saver.SaveMain(Profile.Sample("old"));
        Disk.FailingStep = step;

        Saver.SaveMain(Profile.Sample("new"));

        Assert.Equal(["save main; fail: disk says no;"], Errors);
        Assert.Equal("old", Load()?.Version);
        // No partly written file may stay behind, whichever step failed.
        Assert.Equal(["save.qvx"], SavedFiles);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_gives_results_and_no_exception()
    {
        // A file now has the name the folder needs, so the folder cannot be created.
        File.WriteAllText(Folder["saves"], "in the way");

        Assert.Equal(ELoadResult.NoSaves, Saver.Load<Profile>(out _, out _));
        Saver.SaveMain(Profile.Sample());

        Assert.StartsWith("save main; fail: ", Assert.Single(Errors));
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_kept_once_and_beside_those_kept_earlier()
    {
        FailToLoadAGoodSave();
        var precious = File.ReadAllBytes(MainPath);
        // Takes the first free name, so the unread file has to go to damaged-2 without touching
        // this one.
        File.WriteAllText(MainPath + ".damaged-1", "earlier");

        Saver.SaveMain(Profile.Sample("new"));
        // By now the main file is one the saver wrote itself, so this save replaces it and sets
        // nothing aside.
        Saver.SaveMain(Profile.Sample("newer"));

        Assert.Equal(["save.qvx", "save.qvx.damaged-1", "save.qvx.damaged-2"], SavedFiles);
        Assert.Equal("earlier", File.ReadAllText(MainPath + ".damaged-1"));
        Assert.Equal(precious, File.ReadAllBytes(MainPath + ".damaged-2"));
        Assert.Equal("newer", Load()?.Version);
    }

    [Fact]
    public void A_file_that_was_out_of_reach_at_the_load_is_not_saved_over()
    {
        Saver.SaveMain(Profile.Sample("precious"));
        var precious = File.ReadAllBytes(MainPath);
        // The load finds no file, and the file is back before the save. The saver has never read
        // it, so it must keep it like a damaged one.
        File.Move(MainPath, MainPath + ".away");
        Assert.Null(Load());
        File.Move(MainPath + ".away", MainPath);

        Saver.SaveMain(Profile.Sample("new"));

        Assert.Equal(["save.qvx", "save.qvx.damaged-1"], SavedFiles);
        Assert.Equal(precious, File.ReadAllBytes(MainPath + ".damaged-1"));
    }

    [Fact]
    public void A_file_that_could_not_be_read_stays_in_place_when_the_save_over_it_fails()
    {
        FailToLoadAGoodSave();
        // The write fails before the new content is complete, so the unread file must not have
        // been moved away by then.
        Disk.FailingStep = nameof(Disk.Write);

        Saver.SaveMain(Profile.Sample("new"));

        Assert.Equal("precious", Load()?.Version);
    }

    [Fact]
    public void Free_space_comes_in_mebibytes_or_as_an_error_text()
    {
        Assert.True(Saver.TryGetAvailableSpaceMbOnDisk(out var mb, out var error));
        // 0.5 MiB is 524,288 bytes.
        Assert.Equal((0.5f, null), (mb, error));

        Disk.FailingStep = nameof(Disk.GetFreeBytes);
        Assert.False(Saver.TryGetAvailableSpaceMbOnDisk(out mb, out error));
        Assert.Equal(0, mb);
        Assert.StartsWith("disk says no; ", error);
    }

    [Fact]
    public void The_real_disk_knows_the_free_space_of_a_folder() => Assert.True(Staging.Disk.Real.GetFreeBytes(Folder.Path) > 0);

    /// <summary>
    /// Leaves a good file that the saver failed to read. The handle shares nothing, so Load cannot
    /// open the file; it is closed on return, and later saves and reads can reach the file again.
    /// </summary>
    private void FailToLoadAGoodSave()
    {
        Saver.SaveMain(Profile.Sample("precious"));
        using var locked = File.Open(MainPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Null(Load());
    }
}
