namespace Brimdash.Framework.Server;

/// <summary>Fetches what the studio has granted to this device: gems, skins, the no-ads purchase, an opt-out.</summary>
public sealed class RedeemCreditHelper : Singleton<RedeemCreditHelper>
{
    private const string Tag = "RedeemCredit";

    private OnRedeemCreditCallback? onRedeemCreditCallback;
    private Action? onFinishCallback;

    public delegate void OnRedeemCreditCallback(string type, int amount, string metaData);

    /// <summary>
    /// Reports each unclaimed credit and then finishes. A failed request is reported as one credit of the empty type,
    /// and does not finish.
    /// </summary>
    public void GetRedeemCredit(OnRedeemCreditCallback? callback, Action? finishCallback = null)
    {
        (onRedeemCreditCallback, onFinishCallback) = (callback, finishCallback);
        var settings = GlobalContext.Environment;
        var fields = new Dictionary<string, string>
        {
            ["appName"] = settings.CurrentPlatform.appName,
            ["uid"] = ApplicationInfo.Udid,
        };
        HttpRequest.Request(settings.Addresses.Credits, fields, settings.CurrentPlatform, OnRedeemFinished);
    }

    private void OnRedeemFinished(bool isSuccess, string result, string? error)
    {
        var report = onRedeemCreditCallback;
        onRedeemCreditCallback = null;
        if (!isSuccess)
        {
            TvDebug.LogErrorFormat(Tag, "Redeem credit failed: result = {0}, error = {1}", result, error);
            report?.Invoke("", 0, "");
            return;
        }

        var finish = onFinishCallback;
        onFinishCallback = null;
        foreach (var credit in ResultParser.ParseDictionaryList(result))
        {
            // The server serves a credit only once, so a bad one must not cost the player those after it.
            try
            {
                Redeem(credit ?? throw new FormatException("The credit is not an object."), report);
            }
            catch (Exception exception)
            {
                TvDebug.LogErrorFormat(Tag, "Parse redeem credit failed: result = {0}, error = {1}", result, exception);
            }
        }

        finish?.Invoke();
    }

    private static void Redeem(Dictionary<string, object?> credit, OnRedeemCreditCallback? report)
    {
        var wanted = (GlobalContext.Environment.CurrentPlatform.appName, ApplicationInfo.Udid, "0");
        if ((Text("appName"), Text("uid"), Text("claimed")) != wanted) return;

        var (type, amount, metaData) = (Text("type"), ParseApi.ParseObject<int>(credit["amount"]), Text("metaData"));
        if (type.Equals("optout", StringComparison.OrdinalIgnoreCase))
        {
            PrivacyHelper.Instance.IsOptOut = true;
            AlertViewHelper.Instance.ShowAlertView("Thank you!", "You are now opted out!", "OK", null);
        }

        report?.Invoke(type, amount, metaData);

        string Text(string member) => ParseApi.TextOf(credit[member]);
    }
}
