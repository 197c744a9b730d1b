namespace Brimdash.Studio.Analytics;

/// <summary>Checks the key that every analytics request carries. With no key set up, nobody is let in.</summary>
internal sealed class ApiKey(string key)
{
    public void Check(HttpRequest request)
    {
        if (key.Length == 0 || !Secrets.Match(key, request.Headers["x-cindral-cloud-api-key"].ToString()))
        {
            throw new BadHttpRequestException("The API key is wrong.", StatusCodes.Status403Forbidden);
        }
    }
}
