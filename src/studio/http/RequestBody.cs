using Microsoft.AspNetCore.Http.Features;

namespace Brimdash.Studio.Http;

/// <summary>The checks that come before any body is read.</summary>
internal static class RequestBody
{
    /// <summary>Refuses another media type, and makes the reading of a larger body fail with 413.</summary>
    public static void Expect(HttpRequest request, string mediaType, int maxBytes)
    {
        var sent = request.ContentType?.Split(';')[0].Trim();
        if (!mediaType.Equals(sent, StringComparison.OrdinalIgnoreCase))
        {
            throw new BadHttpRequestException(
                $"The body must be {mediaType}.", StatusCodes.Status415UnsupportedMediaType);
        }

        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
    }
}
