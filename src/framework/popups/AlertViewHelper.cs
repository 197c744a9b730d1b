/*
 * Forwards alert requests to one installed adapter, which has to be set through AlertViewAdapter
 * first; the short ShowAlertView calls the long one, where the adapter is checked and called.
 */
namespace Brimdash.Framework.Popups;

/// <summary>Shows native alerts through whichever <see cref="IAlertView"/> the game has installed.</summary>
public sealed class AlertViewHelper : Singleton<AlertViewHelper>
{
    private const string Tag = "AlertView";

    private IAlertView? alertViewAdapter;

    public IAlertView? AlertViewAdapter
    {
        set
        {
            // Null is refused, so an installed adapter stays until another replaces it.
            if (value is null) TvDebug.LogError(Tag, "Null alert view adapter");
            else alertViewAdapter = value;
        }
    }

    internal bool HasAdapter => alertViewAdapter is not null;

    public void ShowAlertView(string title, string message, string acceptButtonText, Action? acceptCallback) =>
        ShowAlertView(title, message, acceptButtonText, acceptCallback, "", null);

    public void ShowAlertView(
        string title,
        string message,
        string acceptButtonText,
        Action? acceptCallback,
        string cancelButtonText,
        Action? cancelCallback)
    {
        // With no adapter neither callback runs, so a caller that waits for an answer gets none.
        if (alertViewAdapter is null)
        {
            TvDebug.LogError(Tag, "No available alert view adapter");
            return;
        }

        alertViewAdapter.ShowAlertView(
            title, message, acceptButtonText, acceptCallback, cancelButtonText, cancelCallback);
    }
}
