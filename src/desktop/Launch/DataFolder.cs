namespace RedlineGarage.Desktop;

/// <summary>The folder of the player's files, which one copy of the game at a time may hold.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LOCK_FILE_NAME = ".lock";

    private const int LOCKED_ON_LINUX = 11;
    private const int LOCKED_ON_MACOS = 35;
    private const int LOCKED_ON_WINDOWS = unchecked((int)0x80070020);

    private readonly FileStream _lock;

    /// <exception cref="LaunchException">The folder cannot be made or written to, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;

            // The system drops the lock with the process, so a file left behind by a crash keeps nobody out.
            _lock = new FileStream(Path.Combine(FullPath, LOCK_FILE_NAME), FileMode.OpenOrCreate, FileAccess.Write,
                FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
        }
        catch (IOException exception) when (exception.HResult is LOCKED_ON_LINUX or LOCKED_ON_MACOS or LOCKED_ON_WINDOWS)
        {
            throw new LaunchException($"another copy of the game is already running on the data folder {path}");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new LaunchException($"cannot use the data folder {path}: {exception.Message}");
        }
    }

    public string FullPath { get; }

    public void Dispose() => _lock.Dispose();
}
