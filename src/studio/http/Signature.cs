using System.Security.Cryptography;
using System.Text;

namespace Brimdash.Studio.Http;

/// <summary>
/// Checks a signed form: its hash is the MD5 of its other values, in order of their names, followed by the private
/// key that belongs to its public key.
/// </summary>
internal sealed class Signature(IReadOnlyList<AppKeys> apps)
{
    public void Check(Form form)
    {
        var publicKey = form.Text("publicKey");
        var hash = form.Text("hash");
        var values = string.Concat(form.Fields
            .Where(field => field.Key != "hash")
            .OrderBy(field => field.Key, StringComparer.OrdinalIgnoreCase)
            .Select(field => field.Value));

        if (!apps.Any(app => app.PublicKey == publicKey && Secrets.Match(Digest(values + app.PrivateKey), hash)))
        {
            throw new BadHttpRequestException("The signature is wrong.", StatusCodes.Status403Forbidden);
        }
    }

    private static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
