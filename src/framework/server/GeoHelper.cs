namespace Brimdash.Framework.Server;

/// <summary>The device's country, which is asked of the server once for each installation.</summary>
public sealed class GeoHelper : Singleton<GeoHelper>
{
    private const string Tag = "GEO";
    private const string CountryCodeKey = "Torvane_Geo_CACHED_COUNTRY_CODE";

    private OnGetCountryCodeCallback? onGetCountryCodeCallback;

    public delegate void OnGetCountryCodeCallback(string countryCode);

    /// <summary>
    /// Answers at once when the code is known. Otherwise only the latest callback is answered: with the empty text
    /// after a bad reply, and not at all after a failed request.
    /// </summary>
    public void GetCountryCode(OnGetCountryCodeCallback? callback)
    {
        if (Preferences.Has(CountryCodeKey))
        {
            callback?.Invoke(Preferences.GetString(CountryCodeKey));
            return;
        }

        onGetCountryCodeCallback = callback;
        var settings = GlobalContext.Environment;
        var now = Time.LocalNow;
        var fields = new Dictionary<string, string>
        {
            ["appName"] = settings.CurrentPlatform.appName,

            // The server takes the address from the connection; these two only make each request different.
            ["ipAddress"] = ParseApi.TextOf(now.Ticks),
            ["timestamp"] = ParseApi.TextOf(now.Millisecond),
        };
        HttpRequest.Request(settings.Addresses.Country, fields, settings.CurrentPlatform, OnCountryCodeReceived);
    }

    private void OnCountryCodeReceived(bool isSuccess, string result, string? error)
    {
        if (!isSuccess)
        {
            TvDebug.LogErrorFormat(Tag, "Get country code failed: {0}", error);
            return;
        }

        var countryCode = "";
        try
        {
            countryCode = ParseApi.TextOf(ResultParser.ParseDictionary(result)?["countryCode"]);
            Preferences.Set(CountryCodeKey, countryCode);
        }
        catch (Exception exception)
        {
            TvDebug.LogErrorFormat(Tag, "Get country code failed, result = {0}, error = {1}", result, exception);
        }

        var callback = onGetCountryCodeCallback;
        onGetCountryCodeCallback = null;
        callback?.Invoke(countryCode);
    }
}
