using System.Text.Unicode;

namespace Brimdash.Studio.Http;

/// <summary>Reads a request whose body is one JSON object.</summary>
internal static class JsonBody
{
    /// <summary>Roomy, because a client that is refused a batch sends the same batch again.</summary>
    private const int MaxBytes = 8 * 1024 * 1024;

    public static async Task<JsonDocument> ReadAsync(HttpRequest request)
    {
        RequestBody.Expect(request, "application/json", MaxBytes);
        using var buffer = new MemoryStream();
        await request.Body.CopyToAsync(buffer);

        var document = Parse(buffer.ToArray());
        if (document.RootElement.ValueKind == JsonValueKind.Object) return document;
        document.Dispose();
        throw new BadHttpRequestException("The body must be a JSON object.");
    }

    private static JsonDocument Parse(byte[] body)
    {
        if (!Utf8.IsValid(body)) throw new BadHttpRequestException("The body is not UTF-8.");
        try
        {
            return JsonDocument.Parse(body);
        }
        catch (JsonException exception)
        {
            throw new BadHttpRequestException($"The body is not JSON: {exception.Message}");
        }
    }
}
