/*
 * Checks which file a load picks, what it logs and what it does to the model. The main table
 * writes a main and a backup file, puts each in a chosen state with Prepare and compares the
 * result, the model and the log text. Other tests cover a first start, models that lack or add
 * fields, patches and loading from another target.
 */
using static PlixSaves.ELoadResult;

namespace PlixSaves.Tests;

public sealed class LoadingTests : SaverTest
{
    /// <summary>
    /// Logged for a file with no bytes. A file that holds a null is logged as "null" instead.
    /// </summary>
    private const string FAIL = "fail: Failed to deserialize PlixSaves.Tests.Profile value.; ";

    public enum EFile
    {
        Missing,
        Good,
        Empty,
        Nil,
    }

    /// <summary>
    /// The number is how many seconds the backup is newer than the main file. On a tie the main
    /// file goes first. With Good, Nil and 1 the backup is tried first, turns out null, and the
    /// main file is loaded after it, hence BackupNewerFailedMainLoaded.
    /// </summary>
    [Theory]
    [InlineData(EFile.Good, EFile.Missing, 0, MainLoaded, "main", "main; success; ")]
    [InlineData(EFile.Good, EFile.Good, 0, MainLoaded, "main", "main; success; ")]
    [InlineData(EFile.Good, EFile.Good, 1, BackupNewerLoaded, "backup", "backup newer; success; ")]
    [InlineData(EFile.Good, EFile.Nil, 1, BackupNewerFailedMainLoaded, "main", "backup newer; null; main; success; ")]
    [InlineData(EFile.Empty, EFile.Good, -1, MainFailedBackupLoaded, "backup", $"main; {FAIL}backup; success; ")]
    [InlineData(EFile.Missing, EFile.Good, 1, MainFailedBackupLoaded, "backup", "no main; backup; success; ")]
    [InlineData(EFile.Empty, EFile.Missing, 0, MainFailedBackupFailed, null, $"main; {FAIL}no backup; saves lost")]
    [InlineData(EFile.Nil, EFile.Empty, 1, MainFailedBackupFailed, null, $"backup newer; {FAIL}main; null; saves lost")]
    [InlineData(EFile.Missing, EFile.Missing, 0, MainFailedBackupFailed, null, "no main; no backup; saves lost")]
    public void The_newer_readable_file_is_loaded_and_the_way_there_reported(
        EFile main, EFile backup, int backupLeadSeconds, ELoadResult expected, string? version, string log)
    {
        // Both saves must succeed before Prepare runs. They also make the saver expect files,
        // which is why a row with both missing ends in "saves lost" and not in NoSaves.
        Saver.SaveMain(Profile.Sample("main"));
        Saver.SaveBackup(Profile.Sample("backup"));
        Prepare(MainPath, main, 0);
        Prepare(BackupPath, backup, backupLeadSeconds);
        Infos.Clear();

        Assert.Equal(expected, Saver.Load<Profile>(out var model, out var loadLog));

        Assert.Equal(version, model?.Version);
        // Patches run only when there is a model, so only then does the returned log have a second
        // line.
        Assert.Equal(model is null ? log : log + "\npatch; done; ", loadLog);
        // A plain main load is logged as info. Every other outcome in the table is a single error,
        // even when the backup was loaded.
        Assert.Equal($"load; {expected}; {log}", expected == MainLoaded ? Infos[0] : Assert.Single(Errors));
    }

    [Fact]
    public void A_first_start_is_no_error()
    {
        // Nothing has been saved before in this test, so missing files are normal here.
        Assert.Equal(NoSaves, Saver.Load<Profile>(out var model, out _));

        Assert.Null(model);
        Assert.Equal(["load; NoSaves; no main; no backup; "], Infos);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_whole_graph_comes_back()
    {
        Saver.SaveMain(Profile.Sample());

        Assert.Equivalent(Profile.Sample(), Load(), strict: true);
    }

    [Fact]
    public void Warming_up_may_overlap_a_save_and_a_load()
    {
        // Not awaited, so the warm-up may still be running during the save and the load below.
        var warmUp = PlixSaver.WarmUp<OtherProfile>();
        Saver.SaveMain(new OtherProfile());

        Assert.Equal(MainLoaded, Saver.Load<OtherProfile>(out _, out _));
        SpinWait.SpinUntil(() => warmUp.IsCompleted);
        Assert.True(warmUp.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_file_of_another_build_loads_with_defaults_for_the_fields_it_lacks()
    {
        Saver.SaveMain(Profile.Sample("old"));

        Assert.Equal(MainLoaded, Saver.Load<OtherProfile>(out var model, out _));
        // Only Version exists in both models. Slots keeps its initial 3 and Favourite stays null.
        Assert.Equivalent(new OtherProfile { Version = "old" }, model, strict: true);
    }

    [Fact]
    public void Patches_run_in_order_and_those_that_changed_the_model_are_named()
    {
        Saver.SaveMain(Profile.Sample("1"));
        // The file holds version 1, so this patch returns false and is not named in the log. The
        // next two take the model from 1 to 2 and from 2 to 3, which works only in the order they
        // were added.
        Saver.AddPatch("zero", model => Upgrade(model, "0", "1"));
        Saver.AddPatch("one", model => Upgrade(model, "1", "2"));
        Saver.AddPatch("two", model => Upgrade(model, "2", "3"));

        Assert.Equal("3", Load()?.Version);
        Assert.Equal("patch; applied one; applied two; done; ", Infos[^1]);
    }

    [Fact]
    public void Another_target_loads_unpatched_and_does_not_redirect_the_next_save()
    {
        Saver.AddPatch("one", model => Upgrade(model, "1", "2"));
        Saver.SaveMain(Profile.Sample("1"));
        Assert.False(Saver.IsSaveExist("slots", "a", "x.qvx"));
        // The b_ prefix makes this the backup of x.qvx. With no main file there, the backup alone
        // has to count as an existing save.
        File.Move(MainPath, Folder["slots/a/b_x.qvx"]);

        Assert.True(Saver.IsSaveExist("slots", "a", "x.qvx"));
        // The version stays 1 although a patch for it is registered, since a raw load skips
        // patches.
        Assert.Equal("1", Saver.TryLoadRaw<Profile>("slots", "a", "x.qvx")?.Version);
        Assert.Equal("load raw; MainFailedBackupLoaded; no main; backup; success; ", Infos[^1]);

        Saver.SaveMain(Profile.Sample());
        Assert.True(File.Exists(MainPath));
    }

    /// <summary>
    /// Returns true only if it changed the model, which decides whether the patch is named in the
    /// log.
    /// </summary>
    private static bool Upgrade(IPlixSaveModel model, string from, string to)
    {
        if (model is not Profile profile || profile.Version != from)
        {
            return false;
        }

        profile.Version = to;
        return true;
    }

    private static void Prepare(string path, EFile state, int seconds)
    {
        if (state == EFile.Missing)
        {
            File.Delete(path);
            return;
        }

        if (state != EFile.Good)
        {
            // The single byte reads as a null model; no bytes at all cannot be read.
            File.WriteAllBytes(path, state == EFile.Nil ? [0xC0] : []);
        }

        // Comes last, because writing the content would set a new time. A fixed base date leaves
        // the order of the files to the given seconds alone.
        File.SetLastWriteTimeUtc(path, new DateTime(2020, 1, 1).AddSeconds(seconds));
    }
}
