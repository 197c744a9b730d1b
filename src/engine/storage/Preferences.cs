using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brimdash.Engine.Storage;

/// <summary>
/// Small values kept between starts, in one JSON file. Changes are written at the end of their frame, or sooner by
/// <see cref="Save"/>. A value of another type than the one asked for reads as missing.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static bool hasChanged;
    private static bool hasTriedSaving;
    private static bool lastSaveFailed;

    /// <summary>The file could be neither read nor set aside, and so is never written over in this process.</summary>
    private static bool isHeldBack;

    private static JsonObject Values => field ??= Read();

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>
    /// Whether saves reach the file, so that a value set now outlasts the process. It saves to find out when no save
    /// has been made in this process, and tries again when the last one failed.
    /// </summary>
    public static bool CanSave
    {
        get
        {
            // Read first: a file that can be neither read nor set aside is held back, and takes no save at all.
            _ = Values;
            hasChanged |= !hasTriedSaving;
            Save();
            return !isHeldBack && !lastSaveFailed;
        }
    }

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        return Values[key] is JsonValue stored && stored.TryGetValue(out value);
    }

    public static void Set(string key, int value) => Put(key, value);

    public static void Set(string key, float value) => Put(key, float.IsFinite(value) ? value : 0);

    public static void Set(string key, string value) => Put(key, value);

    public static void Remove(string key) => hasChanged |= Values.Remove(key);

    public static void Clear()
    {
        Values.Clear();
        hasChanged = true;
    }

    /// <summary>Writes the changes now. A failure is logged, and they are tried again with the next save.</summary>
    public static void Save()
    {
        if (isHeldBack || (!hasChanged && !lastSaveFailed)) return;
        hasChanged = false;
        hasTriedSaving = true;
        try
        {
            SafeFile.Replace(FilePath, Values.ToJsonString());
            lastSaveFailed = false;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            if (!lastSaveFailed) Log.Error($"The preferences could not be saved: {exception.Message}");
            lastSaveFailed = true;
        }
    }

    internal static void SaveChanges()
    {
        if (hasChanged) Save();
    }

    private static T Get<T>(string key, T fallback) => TryGet<T>(key, out var value) ? value : fallback;

    private static void Put(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(Values[key], value)) return;
        Values[key] = value;
        hasChanged = true;
    }

    private static JsonObject Read()
    {
        try
        {
            if (!File.Exists(FilePath)) return [];
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
        {
            if (SafeFile.SetAside(FilePath) || !File.Exists(FilePath))
            {
                Log.Error($"The preferences could not be read, and were set aside: {exception.Message}");
            }
            else
            {
                // Writing an empty table over them would lose for good what might yet be recovered by hand.
                isHeldBack = true;
                Log.Error("The preferences could be neither read nor set aside, and live in memory only: "
                    + exception.Message);
            }

            return [];
        }
    }
}
