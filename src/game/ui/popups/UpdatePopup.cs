/*
 * Builds the update notice with three ways out, then takes two of them away when InitAction wires
 * the answers. The version line starts hidden and appears only through ShowNewVersion.
 */
namespace Brimdash.Game.UI.Popups;

/// <summary>Says that a newer build is in the store. Once it has its actions, it can only be accepted.</summary>
public sealed class UpdatePopup : CanvasPopup
{
    private SceneObject closeButton = null!;
    private SceneObject cancelButton = null!;
    private SceneObject showVersion = null!;

    /// <summary>
    /// The layout gets no close handler of its own. The cross is made here instead, so that a field
    /// holds it and InitAction can switch it off.
    /// </summary>
    public static Template<UpdatePopup> Popup => Template.Of<UpdatePopup>("Update", popup => popup.Holding(Kit.Popup(
        onClose: null,
        Emblem.Of(Icons.ArrowDown, Palette.Green),
        Kit.Heading("update_title"),
        popup.showVersion = Kit.Caption().Hidden(),
        Kit.Body("update_message", lines: 2),
        Kit.Button("update_accept", popup.OnClickAccept).Named("Update"),
        popup.cancelButton = Kit.QuietButton("common_later", popup.OnClickCancel).Named("Later"),
        popup.closeButton = Kit.CloseButton(popup.OnClickClose).Unarranged())));

    public override void InitAction(Action? acceptAction, Action? cancelAction, Action? closeAction)
    {
        base.InitAction(acceptAction, cancelAction, closeAction);
        // Happens whichever actions were passed, even null ones, so accepting is the only button
        // left.
        closeButton.Active = cancelButton.Active = false;
    }

    public void ShowNewVersion(string versionname)
    {
        showVersion.Require<Label>().Text = "v" + versionname;
        showVersion.Active = true;
    }
}
