/*
 * Builds the rate-me prompt with both of its pictures, then settles which one shows when a copy
 * reaches its first frame. The template fills the three fields, and OnFirstFrame applies the
 * remote values through them, so neither the picture nor the wording is fixed while the tree is
 * built.
 */
using Brimdash.Game.UI.Root;

namespace Brimdash.Game.UI.Popups;

/// <summary>Asks whether the player likes the game. The remote configuration picks its picture and its yes.</summary>
public sealed class RateMePopup : CanvasPopup
{
    private SceneObject heartImage = null!;
    private SceneObject starsImage = null!;
    private Label yesButton = null!;

    public static Template<RateMePopup> Popup => Template.Of<RateMePopup>("Rate Me", popup =>
    {
        popup.heartImage = Emblem.Of(Icons.Heart, Palette.Pink);
        // Places run from -2 to 2. The middle star has size 170 and sits at (0, -10); place 2
        // gives size 126, shifted by (292, 46) and tilted by 24.
        popup.starsImage = Ui.Box([.. Enumerable.Range(-2, 5).Select(Star)]).Named("Stars");
        // The lettering stays empty until OnFirstFrame writes it.
        var yes = Kit.Button("", popup.OnClickAccept).Named("Yes");
        popup.yesButton = yes.Label;
        popup.Holding(Kit.Popup(
            popup.OnClickClose,
            Ui.Box(popup.heartImage, popup.starsImage).Tall(230),
            Kit.Heading("rate_me_title"),
            Kit.Body("rate_me_message", lines: 2),
            yes,
            Kit.QuietButton("not_really", popup.OnClickCancel).Named("No")));
    });

    protected override void OnFirstFrame()
    {
        heartImage.Active = FlowConfig.RateMeShowsHeart;
        starsImage.Active = !heartImage.Active;
        var yes = FlowConfig.RateMeYesText;
        yesButton.Text = LocalizationHelperBase.HasText(yes) ? LocalizationHelperBase.GetText(yes) : yes;
    }

    /// <summary>One of an arc of stars, counted from the middle one.</summary>
    private static SceneObject Star(int place) => Kit.Icon(Icons.Star, 170 - 22 * Math.Abs(place), Palette.Amber)
        .Shifted(place * (166 - 10 * Math.Abs(place)), 14 * place * place - 10)
        .Tilted(12 * place);
}
