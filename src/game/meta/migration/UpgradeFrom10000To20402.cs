/*
 * Moves old values into the save store, first those kept as files and then those kept as
 * preferences. Each typed helper ends in Copy, which leaves keys the store already has and skips a
 * value that cannot be read, so one bad value does not stop the rest. Other exceptions pass up to
 * SaveDataUpgrader, which then leaves the stored version unchanged, and the next start runs this
 * again.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimdash.Game.Meta.Migration;

/// <summary>
/// Copies the progress of version 1.0.0 into the save store. That version kept some values in the preferences, and each
/// of the others as JSON in a file named after its key.
/// </summary>
public sealed class UpgradeFrom10000To20402 : Upgrader
{
    /// <summary>
    /// The converter lets an enum value such as "GT" be read from its member name as well as from
    /// its number.
    /// </summary>
    private static readonly JsonSerializerOptions OldFormat = new() { Converters = { new JsonStringEnumConverter() } };

    private static SaveDataHelper Save => SaveDataHelper.Instance;

    public override void Upgrade()
    {
        CopyFiles();
        CopyPreferences();
    }

    /// <summary>
    /// The second argument also fixes the type that is read and stored: 1f selects SetFloat, where
    /// a plain 1 would select SetInt.
    /// </summary>
    private static void CopyFiles()
    {
        CopyData("H", 0);
        CopyData("TS", 0);
        CopyData("SC", 0);
        CopyData("M", false);
        CopyData("V", true);
        CopyData("CA", 0);
        CopyData("SessC", 0);
        CopyData("CL", 1);
        CopyData("CDL", 0);
        CopyData("LFC", 0);
        CopyData("GC1", "");
        CopyData("GC2", "");
        CopyData("TLI", 0);
        CopyData("FCM", 1f);
        CopyData("RTSM", 1f);
        CopyData("PRES", true);
        CopyEnumData("GT", GameType.Level);
        CopyData("LA", 0);
        CopyData("TP", 0);
        CopyData("GSC", 0);
        CopyData("ALC", 0);
        CopyData("credit_spended", false);
    }

    private static void CopyPreferences()
    {
        var quests = SpecialEventQuestTable.Instance.DataList;
        CopyPreference<string>("FirstLaunchTime", Save.SetString, "Torvane_Logging_FIRST_LAUNCH_TIME");
        // NotificationPopup tests for this key before paying, so copying it keeps the reward from
        // being paid again.
        CopyPrefsData<int>("HAD_GETGEM_FROM_NOTIFICATION");
        CopyPrefsData<int>("HAD_CALL_IOS_ALERT");
        // Kept as text but stored as a long. Text that does not parse throws a FormatException or
        // OverflowException, which Copy logs and skips.
        CopyPreference<string>(
            "CustomizationEndTime", (key, text) => Save.SetLong(key, long.Parse(text, CultureInfo.InvariantCulture)));
        CopyPrefsData<int>("DailyEventKey");
        // The D format puts the category's number in the key, not its name.
        foreach (var category in Enum.GetValues<CategoryType>()) CopyPrefsData<int>($"LastCustomizationKey{category:D}");
        CopyPrefsData<int>("HasFinishedDailyEvent");
        foreach (var quest in quests) CopyPrefsData<int>($"HasFinishedSpecialEventQuest{quest.id}");
        CopyPrefsData<int>("DailyQuestProgressKey");
        foreach (var quest in quests) CopyPrefsData<int>($"SpecialQuestProgressKey{quest.id}");
        foreach (var item in ItemsTable.Instance.DataList) CopyPrefsData<int>($"UnlockedKey{item.id}");
        CopyPrefsData<int>("PlayerSkinUsingKey");
        // An int in the preferences, but LoginBonusManager reads it with GetDouble, so it cannot
        // go through CopyPrefsData, which would call SetInt.
        CopyPreference<int>("LoginBounsTimeStamp", (key, seconds) => Save.SetDouble(key, seconds));
        CopyPrefsData<int>("LoginBounsIndex");
    }

    /// <summary>
    /// With no file the key stays absent from the store, and the default is not written.
    /// </summary>
    private static void CopyData<T>(string key, T defaultValue)
    {
        if (Path.Exists(FileOf(key))) Copy(key, () => Store(key, ReadFile(key, defaultValue)));
    }

    /// <summary>
    /// Enums need their own path because Store has no case for them. Here a missing file does store
    /// the default.
    /// </summary>
    private static void CopyEnumData<T>(string key, T defaultValue) where T : struct, Enum =>
        Copy(key, () => Save.SetEnum(key, ReadFile(key, defaultValue)));

    private static void CopyPrefsData<T>(string key) => CopyPreference<T>(key, Store);

    /// <summary>
    /// With a newKey, the old name is used only for reading, while the check in Copy and the write
    /// use the new one. A value of another type becomes a FormatException, so Copy skips it.
    /// </summary>
    private static void CopyPreference<T>(string key, Action<string, T> store, string? newKey = null)
    {
        if (!Preferences.Has(key)) return;
        Copy(newKey ?? key, () => store(
            newKey ?? key,
            Preferences.TryGet<T>(key, out var value) ? value : throw new FormatException($"It is no {typeof(T).Name}.")));
    }

    private static void Copy(string key, Action copy)
    {
        // The store has the key only when an earlier attempt was cut short, and the player has played on since.
        if (Save.HasKey(key)) return;
        try
        {
            copy();
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or OverflowException || SafeFile.IsFileFailure(exception))
        {
            TvDebug.LogError($"The old value of {key} cannot be read, and is skipped: {exception.Message}");
        }
    }

    private static string FileOf(string key) => Paths.Combine(Paths.RootDirectory, key);

    /// <summary>
    /// A file holding a JSON null counts as unreadable, so that null never reaches the store.
    /// </summary>
    private static T ReadFile<T>(string key, T defaultValue) => Path.Exists(FileOf(key))
        ? JsonSerializer.Deserialize<T>(File.ReadAllText(FileOf(key)), OldFormat) ?? throw new JsonException("It is null.")
        : defaultValue;

    /// <summary>
    /// The runtime type picks the setter. A type without a case stores nothing, so add one before
    /// copying a new type.
    /// </summary>
    private static void Store<T>(string key, T value)
    {
        switch (value)
        {
            case bool flag:
                Save.SetBool(key, flag);
                break;
            case int whole:
                Save.SetInt(key, whole);
                break;
            case float single:
                Save.SetFloat(key, single);
                break;
            case double number:
                Save.SetDouble(key, number);
                break;
            case string text:
                Save.SetString(key, text);
                break;
        }
    }
}
