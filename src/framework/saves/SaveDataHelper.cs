using System.Diagnostics.CodeAnalysis;

namespace Brimdash.Framework.Saves;

/// <summary>
/// The player's progress: typed values by key, in the file "saveData". Reads come from memory. All the changes of one
/// frame cost one write, made on the next frame, or at once when the game pauses or quits.
/// </summary>
public sealed class SaveDataHelper : Singleton<SaveDataHelper>
{
    public const string FileName = "saveData";

    private readonly List<string> currentSaveKeyList = [];
    private SaveData saveData = new();
    private bool isScheduleSaving;
    private bool hasTriedWriting;
    private bool lastWriteFailed;

    /// <summary>The file could be neither read nor set aside, and so is never written over in this process.</summary>
    private bool isHeldBack;

    private static bool IsEnciphered => GlobalContext.Environment.ShouldEncryptSaveData;

    /// <summary>
    /// Whether the last write reached the file, so that a value set now outlasts the process. Before the first write of
    /// the process there is nothing to go by, and one is made now to find out.
    /// </summary>
    public bool CanWrite
    {
        get
        {
            if (!hasTriedWriting) SaveImmediate();
            return !lastWriteFailed;
        }
    }

    public bool GetBool(string key, bool defaultValue = false) => saveData.GetBool(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => saveData.GetInt(key, defaultValue);

    public long GetLong(string key, long defaultValue = 0) => saveData.GetLong(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => saveData.GetFloat(key, defaultValue);

    public double GetDouble(string key, double defaultValue = 0) => saveData.GetDouble(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = "") => saveData.GetString(key, defaultValue);

    public T GetEnum<T>(string key, T defaultValue) where T : struct
    {
        if (!typeof(T).IsEnum)
        {
            TvDebug.LogError(SaveData.Tag, "Unsupported enum type: " + typeof(T).Name);
            return defaultValue;
        }

        if (HasKey(key)) return (T)Enum.ToObject(typeof(T), GetInt(key, Convert.ToInt32(defaultValue)));
        SaveData.WarnOfMissing("enum", key);
        return defaultValue;
    }

    public void SetBool(string key, bool value) => Set(key, value, saveData.SetBool);

    public void SetInt(string key, int value) => Set(key, value, saveData.SetInt);

    public void SetLong(string key, long value) => Set(key, value, saveData.SetLong);

    public void SetFloat(string key, float value) => Set(key, value, saveData.SetFloat);

    public void SetDouble(string key, double value) => Set(key, value, saveData.SetDouble);

    public void SetString(string key, string? value) => Set(key, value, saveData.SetString);

    public void SetEnum<T>(string key, T value) where T : struct
    {
        if (typeof(T).IsEnum) SetInt(key, Convert.ToInt32(value));
        else TvDebug.LogErrorFormat(SaveData.Tag, "SetEnum unsupported {0} type!", typeof(T));
    }

    public bool HasKey(string key) => saveData.HasKey(key);

    public bool DeleteKey(string key)
    {
        var existed = saveData.DeleteKey(key);
        Save();
        return existed;
    }

    public void DeleteAll()
    {
        saveData.DeleteAll();
        Save();
    }

    /// <summary>Schedules a write for the next frame. Without a context to wait on, writes now.</summary>
    public void Save()
    {
        if (!GlobalContext.CanRunRoutines)
        {
            SaveImmediate();
        }
        else if (!isScheduleSaving)
        {
            isScheduleSaving = true;
            GlobalContext.Instance.Run(SaveNextFrame());
        }
    }

    /// <summary>
    /// Writes the whole table now, for a change that must not wait for the next frame: one that nothing could give
    /// back if the game were killed before it was written.
    /// </summary>
    public void SaveImmediate()
    {
        // The books are closed first: the storage alert and the event's handlers may both set values.
        var finished = new OnSaveFinishEvent { keyList = [.. currentSaveKeyList] };
        currentSaveKeyList.Clear();
        isScheduleSaving = false;
        hasTriedWriting = true;
        lastWriteFailed = isHeldBack
            ? !FileHelper.RefuseSave(Paths.DocumentsDirectory, FileName)
            : !FileHelper.SaveFile(Paths.DocumentsDirectory, FileName, saveData.Serialize(), IsEnciphered);
        EventCenter.PostEvent(finished);
    }

    protected override void Initialize()
    {
        App.WritesDue += SavePending;
        try
        {
            saveData = new SaveData(FileHelper.LoadFile(Paths.DocumentsDirectory, FileName, IsEnciphered));

            // Read only so that a spoilt entry shows in the log.
            _ = saveData.LastUpdateTime;
        }
        catch (Exception exception)
        {
            // The next write would replace it, and with it any chance of recovering the progress by hand. Where it
            // cannot be moved out of the way, the game plays on from memory and leaves it alone.
            var path = Paths.Combine(Paths.DocumentsDirectory, FileName);
            isHeldBack = !SafeFile.SetAside(path) && File.Exists(path);
            TvDebug.LogError(SaveData.Tag, "Save data failed! error=" + exception);
            if (isHeldBack) TvDebug.LogError(SaveData.Tag, "The save could not be set aside, and lives in memory only.");
        }
    }

    private void Set<T>(string key, T value, Action<string, T> store)
    {
        store(key, value);
        currentSaveKeyList.Add(key);
        Save();
    }

    private IEnumerator<Wait> SaveNextFrame()
    {
        yield return Wait.Frame;
        if (isScheduleSaving) SaveImmediate();
    }

    private void SavePending()
    {
        if (isScheduleSaving || lastWriteFailed) SaveImmediate();
    }
}
