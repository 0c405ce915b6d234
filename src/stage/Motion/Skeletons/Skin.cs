namespace Staging;

/// <summary>A picture and the area it covers in the skeleton's space while its bone is at rest.</summary>
internal sealed record Attachment(Picture Picture, Box Area);

/// <summary>Pictures for some of a skeleton's slots. Make an empty one and add others to it to combine them.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<string, Attachment?> _attachments = [];
    private readonly bool _isShared;

    internal Skin(string name, Dictionary<string, Attachment?> attachments) : this(name) =>
        (_attachments, _isShared) = (attachments, true);

    public string Name { get; } = name;

    /// <summary>The slots the skin decides, including those it leaves bare (<c>false</c> in a file).</summary>
    public IReadOnlyCollection<string> SlotNames => _attachments.Keys;

    /// <summary>Lays another skin over this one: where both decide a slot, the other wins.</summary>
    public void Add(Skin other)
    {
        ThrowIfShared();
        foreach (var (slot, attachment) in other._attachments)
        {
            _attachments[slot] = attachment;
        }
    }

    public void Clear()
    {
        ThrowIfShared();
        _attachments.Clear();
    }

    internal Attachment? Find(string slot) => _attachments.GetValueOrDefault(slot);

    private void ThrowIfShared()
    {
        if (_isShared)
        {
            throw new InvalidOperationException($"Skin \"{Name}\" belongs to skeleton data; combine skins in a new one.");
        }
    }
}
