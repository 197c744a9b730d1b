/*
 * Fills the grid once the icon catalogue has loaded. Choosing an icon goes through its button to
 * UIManager's onProfileSelectImage, as a tap would.
 */
namespace Brimdash.Game.Meta.Profile;

/// <summary>Fills its grid with a button for each profile icon, and starts with the player's own one chosen.</summary>
public sealed class EditProfileIconController : Component
{
    private readonly Template<EditProfilerPicture> profileButtonTemplate = EditProfilerPicture.Choice;
    private readonly List<EditProfilerPicture> buttons = [];

    /// <summary>
    /// Run by GlobalContext rather than this component, so Fill can outlive it and checks
    /// IsDestroyed after waiting.
    /// </summary>
    protected override void OnWake() => GlobalContext.Instance.Run(Fill());

    protected override void OnEnabled() => ChooseCurrent();

    private IEnumerator<Wait> Fill()
    {
        while (ProfileIcons.All is null) yield return Wait.Frame;
        if (IsDestroyed) yield break;
        foreach (var icon in ProfileIcons.All)
        {
            var button = profileButtonTemplate.Copy(Object);
            button.Initialized(icon);
            buttons.Add(button);
        }

        // OnEnabled finds no buttons while the catalogue is loading, so the choice is repeated
        // here.
        ChooseCurrent();
    }

    private void ChooseCurrent()
    {
        foreach (var button in buttons) button.SelectIf(EditProfileManager.Instance.ProfileGetPictureID());
    }
}
