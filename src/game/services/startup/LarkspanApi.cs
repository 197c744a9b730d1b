/*
 * Builds a web address from the configured origin and the app's name.
 */
namespace Brimdash.Game.Services.Startup;

/// <summary>Addresses of the studio's web pages.</summary>
public sealed class LarkspanApi : Singleton<LarkspanApi>
{
    /// <summary>
    /// Without escaping, an &amp; in the name would end the appName value; a null name gives an
    /// empty one.
    /// </summary>
    public string GetMoreGameURL() => ServiceSettings.Current.WebOrigin + string.Format(
        "/moreGames2/moregames.php?appName={0}&device=android",
        Uri.EscapeDataString(GlobalContext.Environment.CurrentPlatform.appName ?? ""));
}
