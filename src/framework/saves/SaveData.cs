/*
 * Holds saved values in one dictionary that is filled from JSON text and written back by
 * Serialize. The numeric setters go through SetMasked, which stores the sum and the mask, and the
 * numeric getters through TryGetMasked, which needs both entries to undo it. Booleans travel the
 * same way as the integers 1 and 0. When a value is missing or cannot be parsed, the getter
 * returns the caller's default. Each set also stamps LastUpdateTime unless that is switched off.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brimdash.Framework.Saves;

/// <summary>
/// The table of saved values. A number is kept as two entries, "_key" holding the value plus a random mask and "__key"
/// the mask, so that it cannot be found by searching for it. A text is kept as it is, under "_key".
/// </summary>
public sealed class SaveData
{
    internal const string Tag = "SaveData";

    /// <summary>
    /// Stored without a prefix, so no caller's key can meet it: those entries begin with an
    /// underscore.
    /// </summary>
    private const string LastUpdateTimeKey = "Torvane_SaveData_LAST_UPDATE_TIME";
    private const string ValuePrefix = "_";
    private const string MaskPrefix = "__";
    private const int LargestMask = 9998;
    /// <summary>
    /// Larger than LargestMask, so a value below this margin can take a positive mask without
    /// overflow.
    /// </summary>
    private const int Headroom = 10000;

    private readonly Dictionary<string, object?> rawData;

    /// <summary>Reads a table's JSON text; null makes an empty table.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a JSON object.</exception>
    public SaveData(string? json = null) => rawData = json is null ? [] : PlainJson.ParseObject(json);

    public bool enableLastUpdateTime { get; init; } = true;

    /// <summary>The local time of the last set, or the start of 1970.</summary>
    public DateTime LastUpdateTime
    {
        get
        {
            try
            {
                // Ticks that cannot be parsed or lie outside DateTime's range end in the catch and
                // give 1970.
                if (rawData.TryGetValue(LastUpdateTimeKey, out var ticks)) return new(ParseApi.ParseObject<long>(ticks));
            }
            catch (Exception exception)
            {
                TvDebug.LogErrorFormat(Tag, "Parse last update time failed, error = {0}", exception);
            }

            return new DateTime(1970, 1, 1);
        }

        private set
        {
            if (enableLastUpdateTime) rawData[LastUpdateTimeKey] = value.Ticks;
        }
    }

    /// <summary>
    /// True was stored as 1 plus the mask: with mask 37 the sum is 38 and exceeds it, while false
    /// gives 37 and does not.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) =>
        TryGetMasked(key, "bool", out int sum, out var mask) ? sum > mask : defaultValue;

    public int GetInt(string key, int defaultValue = 0) => GetNumber(key, "int", defaultValue);

    public long GetLong(string key, long defaultValue = 0) => GetNumber(key, "long", defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => GetNumber(key, "float", defaultValue);

    public double GetDouble(string key, double defaultValue = 0) => GetNumber(key, "double", defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = "")
    {
        try
        {
            if (TryGetEntry(ValuePrefix, key, out var text)) return ParseApi.TextOf(text);
            WarnOfMissing("string", key);
        }
        catch (Exception exception)
        {
            LogUnparsable("string", key, exception);
        }

        return defaultValue;
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetInt(string key, int value) => SetMasked(key, value, value > int.MaxValue - Headroom);

    public void SetLong(string key, long value) => SetMasked(key, value, value > long.MaxValue - Headroom);

    /// <summary>The value comes back with the rounding of its sum with the mask.</summary>
    public void SetFloat(string key, float value) => SetMasked(key, value, !(value < float.MaxValue));

    /// <summary>
    /// The negated &lt; also holds for NaN, so NaN takes the negative mask together with the
    /// maximum and positive infinity.
    /// </summary>
    public void SetDouble(string key, double value) => SetMasked(key, value, !(value < double.MaxValue));

    public void SetString(string key, string? value)
    {
        rawData[ValuePrefix + key] = value;
        LastUpdateTime = Time.LocalNow;
    }

    public bool HasKey(string key) => TryGetEntry(ValuePrefix, key, out _);

    public bool DeleteKey(string key) => rawData.Remove(ValuePrefix + key);

    public void DeleteAll() => rawData.Clear();

    public string Serialize() => PlainJson.Write(rawData);

    internal static void WarnOfMissing(string typeName, string key)
    {
        if (!GlobalContext.Environment.SaveKeyNotFoundWarning) return;
        TvDebug.LogWarning(Tag, $"Get {typeName} data failed! key={key}");
    }

    private static void LogUnparsable(string typeName, string key, Exception exception) =>
        TvDebug.LogError(Tag, $"Parse {typeName} data failed! key={key},error={exception}");

    /// <summary>
    /// Integers come back exactly, but a float sum is rounded: 0.1 with mask 5000 is kept as about
    /// 5000.1001 and returns as about 0.1001.
    /// </summary>
    private T GetNumber<T>(string key, string typeName, T defaultValue) where T : struct, INumber<T> =>
        TryGetMasked(key, typeName, out T sum, out var mask) ? sum - mask : defaultValue;

    private bool TryGetMasked<T>(string key, string typeName, out T sum, out T mask) where T : struct
    {
        (sum, mask) = (default, default);
        if (!TryGetEntry(ValuePrefix, key, out var storedSum) || !TryGetEntry(MaskPrefix, key, out var storedMask))
        {
            WarnOfMissing(typeName, key);
            return false;
        }

        try
        {
            (sum, mask) = (ParseApi.ParseObject<T>(storedSum), ParseApi.ParseObject<T>(storedMask));
            return true;
        }
        catch (Exception exception)
        {
            LogUnparsable(typeName, key, exception);
            return false;
        }
    }

    /// <summary>Looks up without building the entry's name as a string, since a run reads values every frame.</summary>
    private bool TryGetEntry(string prefix, string key, out object? value)
    {
        var length = prefix.Length + key.Length;
        // Short names are built on the stack; above 128 characters the heap is used, so a long key
        // cannot exhaust the stack.
        var name = length <= 128 ? stackalloc char[length] : new char[length];
        prefix.CopyTo(name);
        key.CopyTo(name[prefix.Length..]);
        // Needs a dictionary whose comparer accepts spans, as the default one for strings does;
        // with one that does not, this call throws.
        return rawData.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out value);
    }

    private void SetMasked<T>(string key, T value, bool isNearTop) where T : struct, INumber<T>
    {
        var size = Random.Shared.Next(1, LargestMask + 1);
        // Near the top the mask is negative, or the sum could overflow: int.MaxValue with size 500
        // is stored as 2147483147 and -500, and subtracting -500 gives 2147483647 again.
        var mask = T.CreateChecked(isNearTop ? -size : size);
        rawData[ValuePrefix + key] = value + mask;
        rawData[MaskPrefix + key] = mask;
        LastUpdateTime = Time.LocalNow;
    }
}
