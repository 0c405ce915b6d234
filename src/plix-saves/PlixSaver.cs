namespace PlixSaves;

/// <summary>Loads and saves a whole model, and reports how it went through two events. Main thread only.</summary>
public sealed class PlixSaver
{
    private const string SAVE_FILE_NAME = "save.qvx";

    private readonly PlixSaveLoad _saveLoad = new();
    private readonly PlixPatcher _patcher = new();

    public event Action<string>? EvLogInfo;
    public event Action<string>? EvLogError;

    /// <summary>
    /// Optional. The serializer compiles code for a model on first use; this gets most of that done on a worker thread,
    /// so that neither the first load nor the first save holds up a frame for long. Touches no file.
    /// </summary>
    public static Task WarmUp<T>() where T : class, IPlixSaveModel, new() =>
        Task.Run(static () => SaveFormat.Deserialize<T>(SaveFormat.Serialize(new T())));

    /// <summary>The model is null when neither file loaded; otherwise the patches have run over it.</summary>
    public ELoadResult Load<T>(out T? model, out string loadLog) where T : class, IPlixSaveModel
    {
        SetDefaultTarget();
        var result = _saveLoad.TryLoad(out model, out loadLog);
        Report(IsOrdinary(result), $"load; {result}; {loadLog}");
        if (model is not null)
        {
            _patcher.ApplyPatches(model, out var patchLog);
            loadLog += $"\npatch; {patchLog}";
            EvLogInfo?.Invoke($"patch; {patchLog}");
        }

        return result;
    }

    public void SaveMain<T>(T model) where T : class, IPlixSaveModel
    {
        SetDefaultTarget();
        var isSaved = _saveLoad.TrySaveMain(model, out var log);
        Report(isSaved, $"save main; {log}");
    }

    public void SaveBackup<T>(T model) where T : class, IPlixSaveModel
    {
        SetDefaultTarget();
        var isSaved = _saveLoad.TrySaveBackup(model, out var log);
        Report(isSaved, $"save backup; {log}");
    }

    /// <summary>Loads another pair of files, without patches.</summary>
    public T? TryLoadRaw<T>(string? folderName, string? subFolderName, string fileName) where T : class, IPlixSaveModel
    {
        _saveLoad.SetTarget(folderName, subFolderName, fileName);
        var result = _saveLoad.TryLoad<T>(out var model, out var log);
        EvLogInfo?.Invoke($"load raw; {result}; {log}");
        return model;
    }

    /// <summary>Whether either file of a pair exists. Creates the pair's folder.</summary>
    public bool IsSaveExist(string? folderName, string? subFolderName, string fileName)
    {
        _saveLoad.SetTarget(folderName, subFolderName, fileName);
        return _saveLoad.IsMainExist() || _saveLoad.IsBackupExist();
    }

    /// <inheritdoc cref="PlixPatcher.AddPatch"/>
    public void AddPatch(string name, Func<IPlixSaveModel, bool> func) => _patcher.AddPatch(name, func);

    public bool TryGetAvailableSpaceMbOnDisk(out float mb, out string? error)
    {
        try
        {
            (mb, error) = (PlixSavesHelper.GetSpaceMb(), null);
            return true;
        }
        catch (Exception exception)
        {
            (mb, error) = (0, $"{exception.Message}; {exception.StackTrace}");
            return false;
        }
    }

    private static bool IsOrdinary(ELoadResult result) => result switch
    {
        ELoadResult.MainLoaded or ELoadResult.NoSaves => true,
        ELoadResult.BackupNewerLoaded or ELoadResult.BackupNewerFailedMainLoaded => false,
        ELoadResult.MainFailedBackupLoaded or ELoadResult.MainFailedBackupFailed => false,
        _ => throw new NotSupportedException($"{result} is not supported"),
    };

    private void SetDefaultTarget() => _saveLoad.SetTarget(folderName: null, subFolderName: null, SAVE_FILE_NAME);

    private void Report(bool isFine, string text) => (isFine ? EvLogInfo : EvLogError)?.Invoke(text);
}
