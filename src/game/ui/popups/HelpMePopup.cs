namespace Brimdash.Game.UI.Popups;

/// <summary>Follows a no to the rate-me prompt, with the offer to write to support.</summary>
public sealed class HelpMePopup : CanvasPopup
{
    public static Template<HelpMePopup> Popup => Template.Of<HelpMePopup>("Help Me", popup => popup.Holding(Kit.Popup(
        popup.OnClickClose,
        Emblem.Of(Icons.Chat, Palette.Violet),
        Kit.Heading("help_me_title"),
        Kit.Body("help_me_message", lines: 2),
        Kit.Button("help_me_accept", popup.OnClickAccept).Named("Yes"),
        Kit.QuietButton("common_later", popup.OnClickCancel).Named("Later"))));
}
