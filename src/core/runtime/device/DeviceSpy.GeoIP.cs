using System.Text;

namespace Qelt;

public static partial class DeviceSpy
{
    /// <summary>Asks the studio's server which country the player's address lies in, and remembers the answer.</summary>
    public static class GeoIP
    {
        private const string PREFKEY_CACHED = "DeviceSpy.GeoIP.Cached";
        private const string PREFKEY_FETCHED_AT = "DeviceSpy.GeoIP.FetchedAt";

        private static readonly Promise<string> s_Promise = new();

        private static WebRequest? s_WWW;
        private static DateTime? s_LastFetchedAt;

        public static string? CachedValue => Preferences.GetString(PREFKEY_CACHED).NullCoerce();

        /// <summary>The zero date when there has been no answer yet.</summary>
        public static DateTime LastFetchedAt => s_LastFetchedAt ??= DateTimes.GetPref(PREFKEY_FETCHED_AT);

        public static TimeInterval TimeSinceLastFetched =>
            new TimeInterval(Time.UtcNow - LastFetchedAt).RoundToInterval(TimeInterval.Second);

        public static Promise<string> FetchIfStale(TimeInterval staleAfter, int timeout) =>
            TimeSinceLastFetched < staleAfter && Preferences.Has(PREFKEY_CACHED)
                ? Promise<string>.SucceedOnArrival(CountryISOString)
                : Fetch(timeout);

        /// <summary>
        /// Starts a lookup, or joins the one under way. The promise's value is the whole reply. Someone must run it,
        /// or the reply is never read and no later lookup can start.
        /// </summary>
        /// <param name="timeout">In seconds.</param>
        public static Promise<string> Fetch(int timeout)
        {
            if (s_WWW is not null) return s_Promise;

            // The server looks at the connection's own address, so the fields go empty.
            var service = Content.Require<Service>(nameof(GeoIP));
            var form = "appName=&ipAddress=&timestamp=&hash=" + service.Hash;
            var request =
                WebRequest.Post(service.Address, form.ToBytes(Encoding.UTF8), "application/x-www-form-urlencoded");
            request.Timeout = TimeSpan.FromSeconds(timeout);

            s_Promise.Reset();
            if (request.PromiseText("\"error\"", s_Promise).IsCompleted) return s_Promise;
            s_WWW = request;
            s_Promise.Completed += () => s_WWW = null;
            s_Promise.Succeeded += ReceiveReply;
            return s_Promise;
        }

        private static void ReceiveReply(string body)
        {
            var code = CountryCodeIn(body);
            if (code is not { Length: >= 2 and <= 5 })
            {
                var refusal = new UnanticipatedException(code.IsEmpty()
                    ? "Either server returned funky json... or we forgot how to parse it."
                    : $"GeoIP: funky geo returned? \"{code}\"");
                s_Promise.Forget().FailWith(refusal);

                // The promise is calling its success listeners, so its failure listener has already had its turn.
                Qonsole.NFE(refusal);
                return;
            }

            LittleBirdie.CountryISOString = code;
            Preferences.Set(PREFKEY_CACHED, code);
            s_LastFetchedAt = Time.UtcNow;
            s_LastFetchedAt.Value.SetPref(PREFKEY_FETCHED_AT);
            Preferences.Save();
        }

        private static string? CountryCodeIn(string body)
        {
            try
            {
                JsonAuthority.ReadDictionary(body).Find("result", out IDictionary<string, object?>? result);
                return result.Find("countryCode", out string? code) ? code : null;
            }
            catch (Exception ex) when (ex is FormatException or InvalidCastException)
            {
                return null;
            }
        }

        private sealed record Service(string Address, string Hash);
    }

    /// <summary>Tells listeners when a fact about the device turns out different.</summary>
    public static class LittleBirdie
    {
        public delegate void PropertyAction(string property, string value);

        public static event PropertyAction? OnCheepCheep;

        public static string CountryISOString
        {
            set
            {
                if (value == s_CountryISO3166a2) return;
                s_CountryISO3166a2 = value;
                OnCheepCheep?.Invoke(nameof(CountryISOString), value);
            }
        }
    }
}
