using System.Security.Cryptography;
using System.Text;

namespace Brimdash.Framework.Web;

/// <summary>The client of the studio's servers: signed form posts, which outlive scenes and are not retried.</summary>
public static class HttpRequest
{
    public const int DefaultTimeoutSeconds = 30;

    /// <summary>The message in the error of a request that ran out of time.</summary>
    public const string TimeoutMessage = "Request timeout";

    /// <param name="result">Whatever body arrived, on failure too.</param>
    /// <param name="error">The response code (0 without a response), ":" and a message; null on success.</param>
    public delegate void HttpResponseCallback(bool isSuccess, string result, string? error);

    /// <summary>Adds "publicKey" and "hash" to the fields and posts them. The callback runs on a later frame.</summary>
    /// <param name="encrypt">Whether <paramref name="api"/> is an enciphered address.</param>
    public static void Request(
        string api,
        Dictionary<string, string> parameters,
        PlatformData platform,
        HttpResponseCallback? callback,
        int requestTimeoutSeconds = DefaultTimeoutSeconds,
        bool encrypt = true)
    {
        parameters.Add("publicKey", platform.publicKey);
        parameters.Add("hash", GetHash(parameters, platform.privateKey1 + platform.privateKey2 + platform.privateKey3));

        var request = WebRequest.PostForm(encrypt ? AES.Decrypt(api) : api, parameters);
        request.Timeout = TimeSpan.FromSeconds(requestTimeoutSeconds < 0 ? DefaultTimeoutSeconds : requestTimeoutSeconds);
        request.Send().WhenDone(() =>
        {
            using (request) callback?.Invoke(request.Succeeded, request.Text, ErrorOf(request));
        });
    }

    /// <summary>The MD5 digest of the values in alphabetical order of their names, followed by the private key.</summary>
    private static string GetHash(Dictionary<string, string> parameters, string privateKey)
    {
        var values = parameters.OrderBy(pair => pair.Key, StringComparer.OrdinalIgnoreCase).Select(pair => pair.Value);
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(string.Concat(values) + privateKey)));
    }

    private static string? ErrorOf(WebRequest request) =>
        request.Succeeded ? null : $"{request.Status}:{(request.HasTimedOut ? TimeoutMessage : request.Error)}";
}
