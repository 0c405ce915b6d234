namespace Staging;

/// <summary>Hands documents and files to other programs.</summary>
public interface IOpener
{
    /// <summary>Opens a web address, or a document shipped with the game, given by its path from the game's folder.</summary>
    void Open(string address);

    void Share(string filePath, string mimeType);
}
