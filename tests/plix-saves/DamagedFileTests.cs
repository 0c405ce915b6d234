/*
 * Feeds damaged versions of one valid save to the loader and checks that it returns a result
 * without throwing or allocating too much. The constructor saves a sample and keeps its bytes in
 * _save; the tests cut, alter or extend them and pass them to LoadFrom, which writes the main
 * file, loads it and checks the memory used. No backup is ever written, so a main file that fails
 * gives MainFailedBackupFailed.
 */
namespace PlixSaves.Tests;

public sealed class DamagedFileTests : SaverTest
{
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes, or 2 MiB.
    /// </summary>
    private const long MAX_BYTES_PER_LOAD = 2 << 20;

    private readonly byte[] _save;

    public DamagedFileTests()
    {
        Saver.SaveMain(Profile.Sample());
        // An unmeasured load first, so what only a first load allocates here does not count
        // against the limit in LoadFrom.
        Load();
        _save = File.ReadAllBytes(MainPath);
    }

    [Fact]
    public void Every_truncation_is_a_lost_save()
    {
        for (var length = 0; length < _save.Length; length++)
        {
            Assert.Equal(ELoadResult.MainFailedBackupFailed, LoadFrom(_save[..length]));
        }
    }

    [Fact]
    public void Random_mutations_load_or_fail_and_do_nothing_worse()
    {
        // The fixed seed repeats the same mutations on each run. Next(1, 5) gives one to four
        // changes, which may hit the same byte twice.
        var random = new Random(1);
        var results = new HashSet<ELoadResult>();
        for (var i = 0; i < 5000; i++)
        {
            var mutated = _save.ToArray();
            for (var changes = random.Next(1, 5); changes > 0; changes--)
            {
                mutated[random.Next(mutated.Length)] = (byte)random.Next(256);
            }

            results.Add(LoadFrom(mutated));
        }

        // Both outcomes have to turn up, and no third one.
        Assert.Equal([ELoadResult.MainLoaded, ELoadResult.MainFailedBackupFailed], results.Order());
    }

    [Theory]
    [InlineData(0xDF)] // map
    [InlineData(0xDD)] // array
    [InlineData(0xDB)] // string
    public void A_length_of_millions_anywhere_in_the_file_is_not_believed(byte header)
    {
        for (var at = 0; at < _save.Length; at++)
        {
            // The four bytes after the header are a big-endian length, 0x04000000 or 67,108,864.
            // The result is left open here; the check is the allocation limit in LoadFrom.
            LoadFrom([.. _save[..at], header, 0x04, 0, 0, 0, .. _save[at..]]);
        }
    }

    [Fact]
    public void Endless_nesting_in_an_unknown_field_does_not_overflow_the_stack()
    {
        // Profile has no field x, so its value has to be skipped. A stack overflow cannot be
        // caught and would end the whole test process.
        byte[] nested = [0x81, 0xA1, (byte)'x', .. Enumerable.Repeat<byte>(0x91, 500_000)];

        Assert.Equal(ELoadResult.MainFailedBackupFailed, LoadFrom(nested));
    }

    [Fact]
    public void A_field_count_that_drops_the_rest_of_the_save_is_a_failure()
    {
        _save[0]--;

        Assert.Equal(ELoadResult.MainFailedBackupFailed, LoadFrom(_save));
    }

    [Fact]
    public void A_save_that_loads_without_a_field_whose_name_is_damaged_is_kept()
    {
        // Raises the first letter by one, so the name becomes "Wersion" and the field is no longer
        // recognised.
        _save[_save.AsSpan().IndexOf("Version"u8)]++;

        Assert.Equal(ELoadResult.MainLoaded, LoadFrom(_save));
        var wasEverMissing = false;
        // Looks at the main file on each disk step, so a gap between setting the old file aside
        // and putting the new one in place would be seen.
        Disk.EvStep += () => wasEverMissing |= !File.Exists(MainPath);
        Saver.SaveMain(Profile.Sample());
        Saver.SaveMain(Profile.Sample());

        Assert.False(wasEverMissing);
        Assert.Equal(["save.qvx", "save.qvx.damaged-1"], SavedFiles);
        Assert.Equal(_save, File.ReadAllBytes(MainPath + ".damaged-1"));
    }

    private ELoadResult LoadFrom(byte[] content)
    {
        // A new file each time: some file systems wait for the disk when one is rewritten in place.
        File.Delete(MainPath);
        File.WriteAllBytes(MainPath, content);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = Saver.Load<Profile>(out _, out _);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MAX_BYTES_PER_LOAD);
        return result;
    }
}
