namespace Brimdash.Framework.Popups;

/// <summary>An adapter to the phone's alert dialog.</summary>
public interface IAlertView
{
    /// <summary>An empty <paramref name="cancelButtonText"/> asks for an alert with one button.</summary>
    void ShowAlertView(
        string title,
        string message,
        string acceptButtonText,
        Action? acceptCallback,
        string cancelButtonText,
        Action? cancelCallback);
}
