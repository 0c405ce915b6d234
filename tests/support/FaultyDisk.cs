namespace TestSupport;

/// <summary>A nearly full disk on which the step of that name fails; a write does so half way.</summary>
public sealed class FaultyDisk : Disk
{
    public string? FailingStep { get; set; }

    /// <summary>Raised before every step, where a test can look at what a crash would leave behind.</summary>
    public event Action? EvStep;

    public override FileStream Create(string path)
    {
        FailAt(nameof(Create));
        return base.Create(path);
    }

    public override void Write(FileStream file, ReadOnlySpan<byte> content)
    {
        base.Write(file, content[..(content.Length / 2)]);
        FailAt(nameof(Write));
        base.Write(file, content[(content.Length / 2)..]);
    }

    public override void Flush(FileStream file) => FailAt(nameof(Flush));

    public override void Rename(string from, string to)
    {
        FailAt(nameof(Rename));
        base.Rename(from, to);
    }

    public override long GetFreeBytes(string folder)
    {
        FailAt(nameof(GetFreeBytes));
        return 512 * 1024;
    }

    private void FailAt(string step)
    {
        EvStep?.Invoke();
        if (step == FailingStep)
        {
            throw new IOException("disk says no");
        }
    }
}
