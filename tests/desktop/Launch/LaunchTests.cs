/*
 * Checks the way into the game: reading command-line options, refusing bad ones and locking the
 * data folder. The command line gets the game's start as a callback, so the tests collect the
 * options or fail if it is called.
 */
namespace RedlineGarage.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _errors = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Options_reach_the_game_and_the_rest_have_defaults()
    {
        List<LaunchOptions> launches = [];
        // A value may follow its option as the next argument or after an equals sign.
        Assert.Equal(0, CommandLine.Run(["--data-dir", "@d", "--settings=s.json", "--content", "c"], launches.Add, _errors));
        Assert.Equal(0, CommandLine.Run([], launches.Add, _errors));

        Assert.Equal(new LaunchOptions("@d", "s.json", "c"), launches[0]);
        Assert.True(Path.IsPathRooted(launches[1].DataFolder));
        Assert.EndsWith("redline-garage", launches[1].DataFolder);
        Assert.True(Directory.Exists(launches[1].ContentFolder));
    }

    [Theory]
    [InlineData("--turbo", "--turbo", "--nitro")]
    [InlineData("--settings", "--settings")]
    [InlineData("--data-dir", "--data-dir", "")]
    [InlineData("--content", "--content", "a", "--content", "b")]
    public void A_bad_option_is_named_in_one_line(string culprit, params string[] args)
    {
        Assert.Equal(1, CommandLine.Run(args, _ => Assert.Fail("The game was started."), _errors));
        Assert.Contains(culprit, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void One_copy_at_a_time_holds_a_data_folder_and_leaves_nothing_in_it()
    {
        var path = _folder["new/data"];
        using (new DataFolder(path))
        {
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolder(path)).Message);
            // The second try shows that a refused attempt does not release the lock of the copy
            // that holds it.
            Assert.Throws<LaunchException>(() => new DataFolder(path));
        }

        new DataFolder(path).Dispose();
        Assert.Empty(Directory.GetFileSystemEntries(path));
    }
}
