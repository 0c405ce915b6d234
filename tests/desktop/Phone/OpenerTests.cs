/*
 * Checks which addresses are handed to the system to open and which are logged and refused. A
 * callback in place of the system collects the URIs, so nothing is really opened.
 */
namespace RedlineGarage.Desktop.Tests;

public sealed class OpenerTests : StageTest
{
    private readonly List<Uri> _opened = [];

    private SystemOpener Opener => new(AppContext.BaseDirectory, uri =>
    {
        _opened.Add(new Uri(uri));
        return null;
    });

    [Fact]
    public void Shipped_documents_web_addresses_and_shared_files_reach_the_system()
    {
        // The dash, space, #, ; and %20 would change the path if it were not escaped properly as a
        // URI.
        var log = Folder["-my #1; logs%20.txt"];
        File.WriteAllText(log, "the log");

        Opener.Open("Documents/terms.txt");
        Opener.Open("Documents/privacy.txt");
        Opener.Share(log, "text/plain");
        Opener.Open("https://example.org/terms");

        // Files are compared by their first line, which proves that the URI leads back to the
        // right document.
        Assert.Equal(
            ["Redline Garage: terms of use", "Redline Garage: privacy policy", "the log", "https://example.org/terms"],
            _opened.Select(uri => uri.IsFile ? File.ReadLines(uri.LocalPath).First() : uri.AbsoluteUri));
    }

    [Theory]
    [InlineData("Documents/missing.txt")]
    [InlineData("Documents/../settings.json")]
    [InlineData("/bin/sh")]
    [InlineData("file:///bin/sh")]
    [InlineData("--help")]
    public void Anything_else_is_logged_and_not_opened(string address)
    {
        Opener.Open(address);

        Assert.Empty(_opened);
        Assert.Contains(address, Assert.Single(Host.Log).Message);
    }
}
