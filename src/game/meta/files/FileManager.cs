/*
 * Moves whole files between disk and memory, with the cipher as an option on the way in and out.
 * Writing goes through SaveFile, which enciphers before it touches the disk. Reading goes through
 * LoadFile, and the level and raw save loaders then pass its text to JsonToDict. They treat
 * failure differently: levels fall back to an empty dictionary when the text is missing or is not
 * JSON, while LoadRawSaveFile logs and returns null.
 */
using System.Text.Json;

namespace Brimdash.Game.Meta.Files;

/// <summary>Reads and writes the game's own data files whole, enciphered or not.</summary>
public sealed partial class FileManager : Component
{
    public const string USER_DATA = "UserData";

    private static readonly string saveFileVersion = "";

    public static string GetBuildVersion => Content.ReadText("Versioning/version.txt") ?? "";

    public static string GetSaveFileVersion
    {
        get
        {
            if (saveFileVersion.Length == 0) TvDebug.LogError("save file version hasn't initialized.");
            return saveFileVersion;
        }
    }

    public static string GetPrefsSaveFileVersion => Preferences.GetString("BuildVersion");

    public static bool IsFileExist(string? path) => File.Exists(path);

    public static bool IsLocalSaveFileAvaliable() => IsFileExist(UserDataPath);

    public static void RemoveFile(string path)
    {
        if (IsFileExist(path)) File.Delete(path);
    }

    /// <summary>
    /// Reading DocumentsDirectory creates the folder first, so the delete finds one even on a fresh
    /// install. The save, config, levels, backups and cloud copy lie inside it and go with it.
    /// </summary>
    public static void ClearDocumentFolder() => Directory.Delete(DocumentsDirectory, recursive: true);

    public static void BuildDirectoryToFile(string path)
    {
        // The last part of the path counts as a file name: "/a/b/c.txt" makes /a/b. A path at the
        // root has no parent, hence the null check.
        if (!IsFileExist(path)) new FileInfo(path).Directory?.Create();
    }

    /// <summary>Gives the text as it was written. After a failure, which is logged, the file is as it was.</summary>
    /// <returns>Null when nothing was written.</returns>
    public static string? SaveFile(string path, string? contents, bool encrypt)
    {
        contents ??= "";
        // Encryption that fails gives null and ends here, before the old file is touched. Empty
        // contents come back empty from the cipher, with a logged error, and are still written.
        // When encrypting, the returned text is the cipher text.
        if ((encrypt ? TorvaneSecurity.Encrypt_AES(contents) : contents) is not { } text) return null;
        try
        {
            SafeFile.Replace(path, text);
            return text;
        }
        catch (Exception exception) when (exception is ArgumentException || SafeFile.IsFileFailure(exception))
        {
            TvDebug.LogError($"Saving {path} failed: {exception.Message}");
            return null;
        }
    }

    /// <summary>Null when there is no such file.</summary>
    public static string? LoadFile(string? path, bool decrypt)
    {
        if (!File.Exists(path)) return null;
        var text = File.ReadAllText(path);
        // Empty text skips the cipher, which would log an error for it. Text that cannot be
        // deciphered comes back unchanged, so callers may receive the raw contents. Read errors
        // are not caught here.
        return decrypt && text.Length > 0 ? TorvaneSecurity.Decrypt_AES(text) : text;
    }

    public static Dictionary<string, string> LevelData() => Levels(LoadFile(LevelDataPath, decrypt: true));

    public static Dictionary<string, string> DefaultLevelData() =>
        Content.ReadText("DefaultLevels/LevelData.txt") is { } text ? Levels(TorvaneSecurity.Decrypt_AES(text)) : [];

    /// <summary>The members of an enciphered JSON object, or null.</summary>
    public static Dictionary<string, object?>? LoadRawSaveFile(string filePath)
    {
        try
        {
            // Thrown to reach the catch below, so that a missing file or broken JSON is logged
            // like any other failure.
            return JsonToDict(LoadFile(filePath, decrypt: true)) ?? throw new FormatException("The file holds no JSON.");
        }
        catch (Exception exception)
        {
            TvDebug.LogError("Loading raw save file failed: " + exception);
            return null;
        }
    }

    private static void VerifyChecksum(string? oldChecksum, string newChecksum, string userData)
    {
        var version = GetSaveFileVersion;
        if (ApplicationInfo.Version != version || string.IsNullOrEmpty(oldChecksum) || oldChecksum == newChecksum) return;
        TvDebug.LogError(string.Format(
            "checkSum of save file isn't consistant. last version is {0} and current version is {1}.",
            version,
            ApplicationInfo.Version));
        TvDebug.LogError("error save file: " + userData);
    }

    private static Dictionary<string, string> Levels(string? json) =>
        JsonToDict(json)?.ToDictionary(member => member.Key, member => TextOf(member.Value)) ?? [];

    /// <summary>
    /// A string member is kept as it is, without quotes; a nested value such as {"n":1} is written
    /// back as JSON text.
    /// </summary>
    private static string TextOf(object? value) => value as string ?? PlainJson.Write(value);

    /// <exception cref="InvalidCastException">The text is JSON, but no object.</exception>
    private static Dictionary<string, object?>? JsonToDict(string? json)
    {
        try
        {
            // The cast throws for JSON such as an array, and the catch below does not cover that:
            // LoadRawSaveFile handles it, but the level loaders let it through.
            return json is null ? null : (Dictionary<string, object?>?)PlainJson.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
