using System.Net;

namespace Brimdash.Framework.Updates;

/// <summary>Asks the studio whether there is a newer build, and sends the player to the store if there is.</summary>
public sealed class AppUpdateHelper : Singleton<AppUpdateHelper>
{
    internal const string Tag = "AppUpdate";

    private const string CounterKey = "Torvane_AppUpdate_COUNTER";

    private readonly string titleText = "New Version";
    private readonly string messageText = "Update now to get access to new features!";
    private readonly string yesButtonText = "Update Now!";
    private readonly string noButtonText = "Later";

    private Action? onCheckSuccessCallback;
    private Action? onCheckFailCallback;
    private Action? onCheckTimeoutCallback;
    private Template? optionalUpdateTemplateCache;
    private Template? forceUpdateTemplateCache;
    private AppUpdateResult result;

    /// <summary>The outcome of a check.</summary>
    public enum AppUpdateResult
    {
        CheckNotDone = 0,
        NoUpdateRequired = 1,
        OptionalUpdate = 2,
        ForceUpdate = 3,
    }

    /// <summary>How many more checks skip the optional prompt.</summary>
    private static int Counter
    {
        get => Preferences.GetInt(CounterKey);
        set => Preferences.Set(CounterKey, value);
    }

    /// <summary>
    /// Starts a check. The templates are those of <see cref="BasePopup"/>s; null stands for a native alert. Success
    /// means that the player may go on: no update is due, or they have answered an optional one.
    /// </summary>
    public void CheckAppUpdateWithCustomPopup(
        Template? optionalUpdateTemplate,
        Template? forceUpdateTemplate,
        Action? onCheckSuccessCallback,
        Action? onCheckFailCallback,
        Action? onCheckTimeoutCallback,
        int timeoutSeconds = HttpRequest.DefaultTimeoutSeconds)
    {
        optionalUpdateTemplateCache = optionalUpdateTemplate;
        forceUpdateTemplateCache = forceUpdateTemplate;
        this.onCheckSuccessCallback = onCheckSuccessCallback;
        this.onCheckFailCallback = onCheckFailCallback;
        this.onCheckTimeoutCallback = onCheckTimeoutCallback;

        // The name and version are the update service's, not the app's.
        var fields = new Dictionary<string, string>
        {
            ["appName"] = "platform.tvAppUpdates",
            ["udid"] = ApplicationInfo.Udid,
            ["version"] = "1.0",
            ["flight"] = "live",
        };
        var address = GlobalContext.Environment.Addresses.AppUpdates;
        var platform = GlobalContext.Environment.CurrentPlatform;
        HttpRequest.Request(address, fields, platform, OnFetchAppUpdateDataFinished, timeoutSeconds);
    }

    public void ShowOptionalUpdatePopup()
    {
        if (optionalUpdateTemplateCache is { } template)
        {
            template.CreatePopup().InitAction(OnAccept, OnCancel, OnCancel);
            return;
        }

        AlertViewHelper.Instance.ShowAlertView(titleText, messageText, yesButtonText, OnAccept, noButtonText, OnCancel);
    }

    private static AppUpdateResult GetAppUpdateResult(AppUpdateData data)
    {
        if (!data.OffersUpdate) return AppUpdateResult.NoUpdateRequired;
        if (!data.IsOptional) return AppUpdateResult.ForceUpdate;
        if (Counter > 0)
        {
            Counter--;
            return AppUpdateResult.NoUpdateRequired;
        }

        Counter = data.OptionalReminderInterval;
        return AppUpdateResult.OptionalUpdate;
    }

    private void OnFetchAppUpdateDataFinished(bool isSuccess, string reply, string? error)
    {
        if (!isSuccess)
        {
            var hasTimedOut = error?.Split(':', 2) is [_, HttpRequest.TimeoutMessage];
            (hasTimedOut ? onCheckTimeoutCallback : onCheckFailCallback)?.Invoke();
            TvDebug.LogErrorFormat(Tag, "Check app update failed: result = {0}, error = {1}", reply, error);
            return;
        }

        Dictionary<string, string>? values;
        try
        {
            values = AppUpdateData.FindValues(reply, GlobalContext.Environment.CurrentPlatform.appName);
        }
        catch (Exception exception)
        {
            TvDebug.LogErrorFormat(Tag, "Check app update error, result = {0}, error = {1}", reply, exception);
            return;
        }

        if (values is null) TvDebug.LogErrorFormat(Tag, "No valid AppName, result = {0}, error = {1}", reply, error);
        else CheckAppUpdateData(values);
    }

    private void CheckAppUpdateData(Dictionary<string, string> values)
    {
        result = AppUpdateResult.CheckNotDone;
        try
        {
            result = GetAppUpdateResult(new AppUpdateData(values));
        }
        catch (Exception exception)
        {
            TvDebug.LogErrorFormat(Tag, "Invalid config data, error = {0}", exception);
        }

        CheckShowPopup();
    }

    private void CheckShowPopup()
    {
        switch (result)
        {
            case AppUpdateResult.NoUpdateRequired:
                onCheckSuccessCallback?.Invoke();
                break;
            case AppUpdateResult.OptionalUpdate:
                ShowOptionalUpdatePopup();
                break;
            case AppUpdateResult.ForceUpdate:
                ShowForceUpdatePopup();
                break;
            default:
                TvDebug.LogError(Tag, "Check app update did not finish properly");
                onCheckFailCallback?.Invoke();
                break;
        }
    }

    private void ShowForceUpdatePopup()
    {
        if (forceUpdateTemplateCache is { } template) template.CreatePopup().InitAction(OnAccept, OnAccept, OnAccept);
        else AlertViewHelper.Instance.ShowAlertView(titleText, messageText, yesButtonText, OnAccept);
    }

    private void OnAccept()
    {
        Counter = 0;
        Links.Open(WebUtility.UrlDecode(GlobalContext.Environment.CurrentPlatform.storeUrl));
        if (result == AppUpdateResult.ForceUpdate) ShowForceUpdatePopup();
        else onCheckSuccessCallback?.Invoke();
    }

    private void OnCancel() => onCheckSuccessCallback?.Invoke();
}
