/*
 * Becomes the alert facade's adapter when Init runs, and then passes each alert to the native
 * plug-in as a record of its texts and a listener that holds the two callbacks.
 */
namespace Brimdash.Game.Services.Bridges;

/// <summary>Shows the alert facade's alerts in the phone's own dialog.</summary>
public class NativeAlertView : Singleton<NativeAlertView>, IAlertView
{
    public void Init() => AlertViewHelper.Instance.AlertViewAdapter = this;

    public virtual void ShowAlertView(
        string title,
        string message,
        string acceptButtonText,
        Action? acceptCallback,
        string cancelButtonText,
        Action? cancelCallback)
    {
        var data = new NativeRecord($"{NativePlugins.Package}.AlertViewPluginData")
        {
            ["title"] = title,
            ["message"] = message,
            ["acceptButtonText"] = acceptButtonText,
            ["cancelButtonText"] = cancelButtonText,
        };
        // ShowAlertView itself returns no answer. It comes through this listener, which ignores an
        // answer whose callback is null.
        var listener = new AndroidAlertViewListenerProxy(acceptCallback, cancelCallback);
        NativePlugins.Require("AlertViewPlugin").Call("showAlertView", data, listener);
    }
}
