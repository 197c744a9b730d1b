using Brimdash.Game.UI.Run;

namespace Brimdash.Game.UI.Revive;

// The panel's layout.
public sealed partial class ReviveUI
{
    public static Template<ReviveUI> Panel => Template.Of<ReviveUI>("Revive Panel", panel =>
    {
        panel.cooldownImage = Kit.CountdownRing(size: 440);
        panel.reviveCooldownButton = Kit.Tappable("Revive Heart", panel.OnReviveButtonClicked, panel.cooldownImage, Heart());
        panel.reviveCooldownCanvasGroup = Ui.Group(panel.reviveCooldownButton).Sized(440);

        var revive = Kit.VideoButton("revive", panel.OnReviveButtonClicked).Named("Revive");
        panel.reviveTextButton = revive;
        (panel.reviveButtonFreeReviveTextObj, panel.reviveButtonRvIcon) = (revive.Label, revive.Icon);
        panel.reviveTextCanvasGroup = Ui.Group(revive).Sized(700, 160);

        var restart = Kit.OnBackKey(Kit.Button("restart", panel.OnRestartButtonClicked)).Sized(520, 140);
        panel.restartButtonObj = restart.Named("Restart").PoppingIn();

        // The restart button has its place from the start, so that nothing moves under a finger when it appears.
        panel.Holding(AfterTheCrash.Dimmed(
            Kit.Title("revive_title", 140),
            Ui.Box(panel.reviveCooldownCanvasGroup).Tall(520),
            panel.reviveTextCanvasGroup,
            Ui.Box(restart).Tall(140)));
    });

    private static Picture Heart() =>
        Ui.Round(Palette.Paper).Sized(320).Holding(Kit.Icon(Icons.Heart, 200, Palette.Pink).Shifted(0, 8).Pulsing(0.07f));
}
