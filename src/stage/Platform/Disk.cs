namespace Staging;

/// <summary>The real disk, in the steps at which replacing a file can go wrong. A test overrides one to make it fail.</summary>
public class Disk
{
    public static Disk Real { get; } = new();

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Replaces whatever is at <paramref name="to"/>.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>What this user may still write to the volume that holds the folder.</summary>
    public virtual long GetFreeBytes(string folder) => new DriveInfo(folder).AvailableFreeSpace;
}
