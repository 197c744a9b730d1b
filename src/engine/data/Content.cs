using System.Text.Json;

namespace Brimdash.Engine.Data;

/// <summary>
/// The designer data under the content folder, by resource path: "Difficulty Settings/Default" is the file
/// "Difficulty Settings/Default.json".
/// </summary>
public static class Content
{
    private static readonly Dictionary<(string Path, Type Type), object> Loaded = [];

    public static string Folder => App.Options.ContentFolder;

    /// <summary>The shared value of a JSON file, or null when there is no such file.</summary>
    /// <exception cref="ContentException">The file does not describe a <typeparamref name="T"/>.</exception>
    public static T? Load<T>(string path) where T : class
    {
        if (Loaded.TryGetValue((path, typeof(T)), out var known) && known is not EngineObject { IsDestroyed: true })
        {
            return (T)known;
        }

        if (ReadText(path + ".json") is not { } json) return null;
        var value = Parse<T>(path + ".json", json);
        Loaded[(path, typeof(T))] = value;
        (value as SettingsAsset)?.Enable(Path.GetFileName(path));
        return value;
    }

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new ContentException($"content/{path}.json is missing.");

    /// <summary>Every JSON file of a folder, in order of name.</summary>
    public static IReadOnlyList<T> LoadAll<T>(string folder) where T : class => [.. List(folder).Select(Require<T>)];

    /// <summary>The resource paths of a folder's JSON files, in order of name.</summary>
    public static IEnumerable<string> List(string folder) => Locate(folder) is { } found && Directory.Exists(found)
        ? Directory.EnumerateFiles(found, "*.json")
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            .Order(StringComparer.Ordinal)
        : [];

    /// <summary>The text of a file, named with its ending, or null when there is no such file.</summary>
    public static string? ReadText(string file) =>
        Locate(file) is { } found && File.Exists(found) ? File.ReadAllText(found) : null;

    /// <summary>Names can come from a server's tables, so none may lead out of the content folder.</summary>
    private static string? Locate(string path) =>
        Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..") ? null : Path.Combine(Folder, path);

    private static T Parse<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, ContentJson.Options) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            throw new ContentException($"content/{file} is broken at {exception.Path ?? "$"}: {exception.Message}");
        }
    }
}

/// <summary>A content file is missing or broken. The message names the file and the member.</summary>
public sealed class ContentException(string message) : Exception(message);
