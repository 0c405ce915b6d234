namespace RedlineGarage.Desktop;

/// <summary>
/// Stands in for the phone's browser and share sheet. Only web addresses, shipped documents and existing files are passed
/// on, always as one absolute URI, so nothing the game says can become a command or an option.
/// </summary>
/// <param name="gameFolder">Where the addresses of shipped documents start from.</param>
/// <param name="open">Hands a URI to the system, and returns what went wrong, if anything.</param>
public sealed class SystemOpener(string gameFolder, Func<string, string?> open) : IOpener
{
    private readonly string _documents = Path.GetFullPath("Documents/", gameFolder);

    public SystemOpener() : this(AppContext.BaseDirectory, uri => SDL_OpenURL(uri) ? null : SDL_GetError()) { }

    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Report(address, open(uri.AbsoluteUri));
            return;
        }

        var path = Path.GetFullPath(address, gameFolder);
        var isShipped = path.StartsWith(_documents, StringComparison.Ordinal);
        Report(address, isShipped ? OpenFile(path) : "it is neither a web address nor one of the game's documents");
    }

    public void Share(string filePath, string mimeType) => Report(filePath, OpenFile(filePath));

    private string? OpenFile(string path) =>
        File.Exists(path) ? open(new Uri(Path.GetFullPath(path)).AbsoluteUri) : "there is no such file";

    private static void Report(string address, string? failure)
    {
        if (failure is not null)
        {
            Stage.Current.Log.Warning($"Could not open {address}: {failure}");
        }
    }
}
