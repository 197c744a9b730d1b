/*
 * Thanks the player in a popup whose OK button goes to the accept handler and whose close control
 * goes to the close handler.
 */
namespace Brimdash.Game.UI.Popups;

/// <summary>Follows a yes to the rate-me prompt.</summary>
public sealed class ThankYouPopup : CanvasPopup
{
    public static Template<ThankYouPopup> Popup => Template.Of<ThankYouPopup>("Thank You", popup => popup.Holding(Kit.Popup(
        popup.OnClickClose,
        Emblem.Of(Icons.Heart, Palette.Pink),
        Kit.Heading("thank_you_title"),
        Kit.Body("thank_you_message", lines: 2),
        Kit.Button("OK", popup.OnClickAccept).Named("Ok"))));
}
