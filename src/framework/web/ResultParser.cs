using System.Text.Json;

namespace Brimdash.Framework.Web;

/// <summary>Reads the "result" member of the servers' JSON replies. A bad reply is logged and reads as empty.</summary>
public static class ResultParser
{
    /// <summary>Null when "result" is there but is not an object.</summary>
    public static Dictionary<string, object?>? ParseDictionary(string? response)
    {
        try
        {
            return ResultOf(response) as Dictionary<string, object?>;
        }
        catch (JsonException exception)
        {
            LogFailure(response, exception);
            return [];
        }
    }

    /// <summary>An element that is not an object gives a null entry.</summary>
    public static List<Dictionary<string, object?>?> ParseDictionaryList(string? response)
    {
        try
        {
            var list = ResultOf(response) as List<object?> ?? throw new JsonException("The result is not a list.");
            return list.ConvertAll(element => element as Dictionary<string, object?>);
        }
        catch (JsonException exception)
        {
            LogFailure(response, exception);
            return [];
        }
    }

    private static object? ResultOf(string? response) =>
        PlainJson.ParseObject(response ?? "").TryGetValue("result", out var result)
            ? result
            : throw new JsonException("The reply has no result.");

    private static void LogFailure(string? response, Exception exception) =>
        TvDebug.LogErrorFormat("Server", "Parse server result failed: response = {0}, error = {1}", response, exception);
}
