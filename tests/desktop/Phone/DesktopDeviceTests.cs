/*
 * Checks what the desktop device remembers in the data folder between runs: the advertising id and
 * the time of the first run. Run starts a fresh host and device on a folder, asks one question and
 * ends, so a value that survives from one call to the next must have come from the disk.
 */
namespace RedlineGarage.Desktop.Tests;

public sealed class DesktopDeviceTests
{
    [Fact]
    public void A_data_folder_keeps_its_own_advertising_id_even_when_the_game_is_killed()
    {
        using TempFolder folder = new(), other = new();

        var id = Run(folder.Path, device => device.GetAdvertisingId());

        Assert.NotEqual(Guid.Empty, Guid.Parse(id));
        Assert.Equal(id, Run(folder.Path, device => device.GetAdvertisingId()));
        Assert.NotEqual(id, Run(other.Path, device => device.GetAdvertisingId()));
    }

    [Fact]
    public void An_id_that_cannot_be_stored_still_serves_for_the_run()
    {
        using var folder = new TempFolder();

        // The folder does not exist, so the id has to be held in memory to stay the same within
        // the run.
        var (first, second) = Run(folder["missing"], device => (device.GetAdvertisingId(), device.GetAdvertisingId()));

        Assert.NotEmpty(first);
        Assert.Equal(first, second);
    }

    [Theory]
    [InlineData(1971, true)]
    [InlineData(2999, false)]
    public void The_game_counts_as_updated_when_it_was_built_after_its_first_run(int firstRunYear, bool isUpdated)
    {
        using var folder = new TempFolder();
        var firstRun = new DateTime(firstRunYear, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Run(folder.Path, device => device.GetAdvertisingId(), new ManualClock { Now = firstRun });

        // This run has a different clock, so the first install time can only come from what the
        // earlier run stored.
        var times = Run(folder.Path, device => device.GetInstallTimes());

        Assert.Equal(firstRun, times.FirstInstallUtc);
        Assert.Equal(isUpdated, times.LastUpdateUtc != firstRun);
    }

    // Ends without a quit, as a killed process does.
    private static T Run<T>(string dataFolder, Func<IDevice, T> ask, ManualClock? clock = null)
    {
        using var host = new HeadlessHost(new Platform { DataFolder = dataFolder, WallClock = clock ?? new ManualClock() });
        return ask(new DesktopDevice());
    }
}
