using System.Text.Json.Nodes;

namespace Brimdash.Studio;

/// <summary>Reads the JSON files under content/ as leniently as the game does.</summary>
internal static class ContentFile
{
    /// <exception cref="InvalidDataException">The file is not JSON. The message names it.</exception>
    public static JsonNode Read(string path)
    {
        var names = new JsonNodeOptions { PropertyNameCaseInsensitive = true };
        var syntax = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        try
        {
            return JsonNode.Parse(File.ReadAllText(path), names, syntax) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} is broken: {exception.Message}", exception);
        }
    }
}
