/*
 * Lays out the revive panel and fills the fields that Show, Hide and the countdown work on. The
 * ring and the text button both lead to OnReviveButtonClicked. The restart button is in the layout
 * from the start, but Show hides it and the end of the countdown brings it out.
 */
using Brimdash.Game.UI.Run;

namespace Brimdash.Game.UI.Revive;

// The panel's layout.
public sealed partial class ReviveUI
{
    public static Template<ReviveUI> Panel => Template.Of<ReviveUI>("Revive Panel", panel =>
    {
        panel.cooldownImage = Kit.CountdownRing();

        // Empties the ring over the countdown. It sits on the panel, which is on show for all of it.
        panel.cooldownFill = panel.Object.Add<ProgressBarAnimation>();
        // The fill needs its picture before StartCooldownAnimation sets it to 1 and drains it to
        // 0.
        panel.cooldownFill.SetImage(panel.cooldownImage);
        panel.reviveCooldownButton = Kit.Tappable("Revive Heart", panel.OnReviveButtonClicked, panel.cooldownImage, Heart());
        // Grouped so that the end of the countdown can fade ring and heart together, to 0.5.
        panel.reviveCooldownCanvasGroup = Ui.Group(panel.reviveCooldownButton).Sized(360);

        var revive = Kit.VideoButton("revive", panel.OnReviveButtonClicked).Named("Revive");
        panel.reviveTextButton = revive;
        (panel.reviveButtonFreeReviveTextObj, panel.reviveButtonRvIcon) = (revive.Label, revive.Icon);
        panel.reviveTextCanvasGroup = Ui.Group(revive).Sized(700, 160);

        var restart = Kit.OnBackKey(Kit.Button("restart", panel.OnRestartButtonClicked)).Sized(520, 140);
        panel.restartButtonObj = restart.Named("Restart").PoppingIn();

        panel.Holding(AfterTheCrash.Offer(
            "revive_title",
            panel.reviveCooldownCanvasGroup.Top(660),
            panel.reviveTextCanvasGroup.Top(1060),
            restart.Bottom(40)));
    });

    private static Picture Heart() =>
        Ui.Round(Palette.Paper).Sized(260).Holding(Kit.Icon(Icons.Heart, 160, Palette.Pink).Shifted(0, 8).Pulsing(0.07f));
}
