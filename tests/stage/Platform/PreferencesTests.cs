/*
 * Checks that preferences survive a restart, a damaged file and a failed write. Each test works in
 * its own temporary folder, and Start opens a host on it, so starting twice reads back what the
 * first host saved. Pausing and quitting are the moments that write the file.
 */
namespace Staging.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string FilePath => _folder[Preferences.FILE_NAME];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("paused")]
    [InlineData("quit")]
    public void What_is_set_while_pausing_or_quitting_is_there_at_the_next_start(string call)
    {
        using (var host = Start())
        {
            var prefs = host.Stage.Prefs;
            prefs.SetFloat("volume", 0.1f);
            prefs.SetString("name", "Zoë \"Z\"");
            // The value is set from inside the callback itself, so the file must be written after
            // the components have been told.
            new SceneObject("Saver").Add(new Probe { On = { [call] = () => prefs.SetInt("saved", 1) } });
            // When quitting is tested, this pause has already saved once, so quitting must save
            // again to include the new value.
            host.Stage.SetPaused(true);
            if (call == "quit")
            {
                host.Stage.Quit();
            }
        }

        using var next = Start();
        var read = next.Stage.Prefs;
        Assert.Equal((1, 0.1f, "Zoë \"Z\""), (read.GetInt("saved"), read.GetFloat("volume"), read.GetString("name")));
        // A value stored as another type counts as absent: text read as a number, or a number read
        // as text, gives the fallback.
        Assert.Equal((7, "none"), (read.GetInt("name", 7), read.GetString("saved", "none")));
        // Saving leaves no temporary file beside the real one.
        Assert.Equal([FilePath], Directory.GetFiles(_folder.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"a\": ")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{ \"a\": 1, \"a\": 2 }")]
    [InlineData("{ \"a\": \"\\ud800\" }")]
    [InlineData("{ \"\\ud800\": 1 }")]
    public void A_damaged_file_is_set_aside_without_replacing_an_earlier_one(string content)
    {
        File.WriteAllText(FilePath, content);
        File.WriteAllText(FilePath + ".damaged-1", "earlier");

        using var host = Start();

        // Nothing is taken over from a damaged file, not even an entry that could be read before
        // the fault.
        Assert.False(host.Stage.Prefs.Has("a"));
        // Number 1 is taken, so the file is kept unchanged under number 2.
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged-2"));
        Assert.Contains(host.Log, entry => entry.Kind == ELogKind.Error);
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again_at_the_next_flush()
    {
        using var host = Start();
        host.Stage.Prefs.SetInt("coins", 5);
        // A folder with the file's name makes the write fail.
        Directory.CreateDirectory(FilePath);

        host.Stage.SetPaused(true);
        Assert.Equal(ELogKind.Error, Assert.Single(host.Log).Kind);
        Assert.Empty(Directory.GetFiles(_folder.Path));

        Directory.Delete(FilePath);
        host.Stage.Quit();
        // Nothing was set after the failure, so the preferences must still count as unsaved for
        // quitting to write them.
        Assert.Contains("coins", File.ReadAllText(FilePath));
    }

    private HeadlessHost Start() => new(new Platform { DataFolder = _folder.Path });
}
