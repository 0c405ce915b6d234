namespace RedlineGarage;

/// <summary>The content directory. Each picture is read once, however many files refer to it.</summary>
internal sealed class ContentFolder(string root)
{
    private readonly OrderedDictionary<string, Picture> _pictures = [];

    /// <summary>In the order they were first asked for.</summary>
    public IReadOnlyList<Picture> Pictures => _pictures.Values;

    public ContentFile Open(string relativePath) => new(this, Path.GetFullPath(Path.Combine(root, relativePath)));

    public Picture Picture(ContentFile file)
    {
        if (!_pictures.TryGetValue(file.FullPath, out var picture))
        {
            _pictures[file.FullPath] = picture = file.Load(Staging.Picture.Load);
        }

        return picture;
    }
}
