namespace Staging;

/// <summary>Care for files that matter: they are replaced whole or not at all, and never thrown away unread.</summary>
public static class AtomicFile
{
    /// <summary>Writes a sibling, flushes it to disk and renames it over <paramref name="path"/>.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, Disk? disk = null)
    {
        disk ??= Disk.Real;
        var sibling = path + ".tmp";
        try
        {
            using (var stream = disk.Create(sibling))
            {
                disk.Write(stream, content);
                disk.Flush(stream);
            }

            disk.Rename(sibling, path);
        }
        catch when (File.Exists(sibling))
        {
            File.Delete(sibling);
            throw;
        }
    }

    /// <summary>Renames a file that could not be read to <see cref="FindAsidePath"/> and returns that path.</summary>
    public static string SetAside(string path)
    {
        var aside = FindAsidePath(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>The first free "name.damaged-N".</summary>
    public static string FindAsidePath(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));

    /// <summary>Whether an exception is the file system saying no, as opposed to a bug.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
