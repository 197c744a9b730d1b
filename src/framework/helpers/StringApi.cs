namespace Brimdash.Framework.Helpers;

/// <summary>Splits texts into typed values, and writes maps as one line.</summary>
public static class StringApi
{
    /// <summary>Trims the text, but not its pieces. Throws at the first piece that does not convert.</summary>
    public static List<T> SplitToList<T>(
        string text, char separator, StringSplitOptions options = StringSplitOptions.None) =>
        [.. text.Trim().Split(separator, options).Select(ParseApi.ParseObject<T>)];

    public static Vector3 SplitToVector3(string text, char separator)
    {
        var numbers = SplitToList<float>(text, separator);
        return new Vector3(numbers[0], numbers[1], numbers[2]);
    }

    /// <summary>Writes each entry as "{key:value}".</summary>
    public static string SerializeDictionary<T1, T2>(
        IEnumerable<KeyValuePair<T1, T2>> dict, string separator, string addStartText = "", string addEndText = "")
    {
        var entries = dict.Select(entry => FormattableString.Invariant($"{{{entry.Key}:{entry.Value}}}"));
        return addStartText + string.Join(separator, entries) + addEndText;
    }
}
