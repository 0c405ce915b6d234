using System.Diagnostics.CodeAnalysis;

namespace PlixSaves;

/// <summary>A main file and its backup. Whatever goes wrong with them becomes a result and a log text.</summary>
public sealed class PlixSaveLoad
{
    private const string PP_SAVE_FILE_CREATED = "SaveFileCreated";
    private const string SAVES_FOLDER_NAME = "saves";
    private const string BACKUP_PREFIX = "b_";

    private readonly Stage _stage = Stage.Current;
    private readonly string _baseDirPath = PlixSavesHelper.GetPath();
    private readonly HashSet<string> _unreadFilePaths = [];
    private readonly Dictionary<string, byte[]> _partlyReadFiles = [];
    private string _currMainFilePath = "";
    private string _currBackupFilePath = "";

    /// <summary>Tells a lost save from a first start.</summary>
    public bool ShouldAnySaveExist => _stage.Prefs.GetInt(PP_SAVE_FILE_CREATED) == 1;

    /// <summary>Chooses the pair that the other members work on, and creates its folder if it can.</summary>
    public void SetTarget(string? folderName, string? subFolderName, string fileName)
    {
        var folder = Path.Join(_baseDirPath, folderName ?? SAVES_FOLDER_NAME, subFolderName);
        _currMainFilePath = Path.Join(folder, fileName);
        _currBackupFilePath = Path.Join(folder, BACKUP_PREFIX + fileName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // A load then finds no files; a save tries again and reports the reason.
        }
    }

    public bool IsMainExist() => File.Exists(_currMainFilePath);

    public bool IsBackupExist() => File.Exists(_currBackupFilePath);

    public bool IsBackupNewer() =>
        IsMainExist() && IsBackupExist()
        && File.GetLastWriteTimeUtc(_currBackupFilePath) > File.GetLastWriteTimeUtc(_currMainFilePath);

    /// <summary>Loads the newer file, or else the other one.</summary>
    public ELoadResult TryLoad<T>(out T? model, out string log) where T : class, IPlixSaveModel
    {
        model = null;
        if (IsBackupNewer())
        {
            log = "backup newer; ";
            if (TryLoadFile(_currBackupFilePath, out model, ref log))
            {
                return ELoadResult.BackupNewerLoaded;
            }

            log += "main; ";
            if (TryLoadFile(_currMainFilePath, out model, ref log))
            {
                return ELoadResult.BackupNewerFailedMainLoaded;
            }
        }
        else
        {
            var (hasMain, hasBackup) = (LookFor(_currMainFilePath), LookFor(_currBackupFilePath));
            log = hasMain ? "main; " : "no main; ";
            if (hasMain && TryLoadFile(_currMainFilePath, out model, ref log))
            {
                return ELoadResult.MainLoaded;
            }

            log += hasBackup ? "backup; " : "no backup; ";
            if (hasBackup && TryLoadFile(_currBackupFilePath, out model, ref log))
            {
                return ELoadResult.MainFailedBackupLoaded;
            }
        }

        if (!ShouldAnySaveExist)
        {
            return ELoadResult.NoSaves;
        }

        log += "saves lost";
        return ELoadResult.MainFailedBackupFailed;
    }

    public bool TryLoadFile<T>(string filePath, [NotNullWhen(true)] out T? model, ref string log) where T : class, IPlixSaveModel
    {
        _partlyReadFiles.Remove(filePath);
        try
        {
            var bytes = File.ReadAllBytes(filePath);
            model = SaveFormat.Deserialize<T>(bytes);
            if (model is not null && SaveFormat.HasUnknownFields(bytes, model))
            {
                _partlyReadFiles.Add(filePath, bytes);
            }

            log += model is null ? "null; " : "success; ";
        }
        catch (Exception exception)
        {
            model = null;
            log += $"fail: {exception.Message}; ";
        }

        if (model is null)
        {
            _unreadFilePaths.Add(filePath);
            return false;
        }

        _unreadFilePaths.Remove(filePath);
        return true;
    }

    public bool TrySaveMain<T>(T model, out string log) where T : class, IPlixSaveModel =>
        TrySaveFile(_currMainFilePath, model, out log);

    public bool TrySaveBackup<T>(T model, out string log) where T : class, IPlixSaveModel =>
        TrySaveFile(_currBackupFilePath, model, out log);

    /// <summary>Replaces the file whole, or leaves it as it was.</summary>
    public bool TrySaveFile<T>(string filePath, T model, out string log) where T : class, IPlixSaveModel
    {
        try
        {
            Replace(filePath, SaveFormat.Serialize(model));
        }
        catch (Exception exception)
        {
            log = $"fail: {exception.Message};";
            return false;
        }

        _stage.Prefs.SetInt(PP_SAVE_FILE_CREATED, 1);
        log = "success;";
        return true;
    }

    // A file in a folder that cannot be read just now looks missing too, so one that turns up later counts as unread.
    private bool LookFor(string filePath)
    {
        var isFound = File.Exists(filePath);
        if (!isFound)
        {
            _unreadFilePaths.Add(filePath);
        }

        return isFound;
    }

    private void Replace(string filePath, byte[] content)
    {
        new FileInfo(filePath).Directory?.Create();

        // Copied and not moved: this one loads, so it has to stay in place until its successor is complete.
        if (_partlyReadFiles.TryGetValue(filePath, out var original))
        {
            AtomicFile.Write(AtomicFile.FindAsidePath(filePath), original, _stage.Platform.Disk);
            _partlyReadFiles.Remove(filePath);
        }

        // A file that failed to load may still hold the player's whole game: the error could have been a passing one.
        var keptPath = _unreadFilePaths.Contains(filePath) && File.Exists(filePath) ? AtomicFile.SetAside(filePath) : null;
        try
        {
            AtomicFile.Write(filePath, content, _stage.Platform.Disk);
        }
        catch when (keptPath is not null)
        {
            File.Move(keptPath, filePath);
            throw;
        }

        _unreadFilePaths.Remove(filePath);
    }
}
