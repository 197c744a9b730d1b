using System.Diagnostics.CodeAnalysis;

namespace Brimdash.Framework.Ads;

/// <summary>
/// The one door to ads. It drives whichever <see cref="IAdNetwork"/> is installed, runs each caller's callback once,
/// and turns every step into an event. When to show an ad is the game's business.
/// </summary>
public sealed partial class AdsHelper : Singleton<AdsHelper>
{
    private const string Tag = "Ads";
    private const string NoError = "none";
    private const string InstallTimestampKey = "Torvane_Ads_APP_INSTALL_TIMESTAMP";

    /// <summary>How long a show that never reports back may keep others from starting.</summary>
    private const double StaleAfterSeconds = 10;

    /// <summary>In place of the start time of a show that has ended.</summary>
    private const double Ended = -1;

    private IAdNetwork? adNetwork;

    /// <summary>Installs the adapter and tells it the player's privacy choice.</summary>
    public IAdNetwork? AdNetwork
    {
        set
        {
            if (value is null)
            {
                TvDebug.LogError(Tag, "Null ad network");
                return;
            }

            if (adNetwork is not null) EventCenter.UnregisterEvent<OnOptOutEvent>(adNetwork.OptOut);
            adNetwork = value;
            EventCenter.RegisterEvent<OnOptOutEvent>(value.OptOut);
            if (PrivacyHelper.Instance.IsOptOut) value.OptOut();
            else value.OptIn();
        }
    }

    protected override void Initialize() => EventCenter.RegisterEvent<OnApplicationPauseEvent>(OnApplicationPause);

    private static void OnApplicationPause(OnApplicationPauseEvent notice)
    {
        if (notice.isPaused || Preferences.Has(InstallTimestampKey)) return;
        Preferences.Set(InstallTimestampKey, (int)TimeApi.LocalTimestamp);
    }

    private static bool IsStale(double startTime) => Time.RealElapsed - startTime >= StaleAfterSeconds;

    /// <summary>Drops a callback before it is run, so that it runs once and is free to ask for the next ad.</summary>
    private static T? Take<T>(ref T? callback) where T : Delegate
    {
        var taken = callback;
        callback = null;
        return taken;
    }

    private static void PostNoFill(AdsType type, string source) =>
        EventCenter.PostEvent(new OnAdsNoFillEvent { source = source, adsType = type });

    /// <summary>Whether an adapter is installed. Logs an error when not.</summary>
    [MemberNotNullWhen(true, nameof(adNetwork))]
    private bool CheckNetwork()
    {
        if (adNetwork is null) TvDebug.LogError(Tag, "No available AdNetwork");
        return adNetwork is not null;
    }

    private void Post(
        AdsType type, AdsState state, string source, float value = 0, string? networkName = null, string error = NoError)
    {
        if (!CheckNetwork()) return;
        EventCenter.PostEvent(new OnAdsEvent
        {
            error = error,
            source = source,
            network = string.IsNullOrEmpty(networkName) ? adNetwork.GetNetworkName() : networkName,
            state = state,
            value = value,
            adsType = type,
        });
    }
}
