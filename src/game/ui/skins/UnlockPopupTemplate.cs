namespace Brimdash.Game.UI.Skins;

/// <summary>The popups that announce a new skin.</summary>
public static class UnlockPopupTemplate
{
    /// <summary>For a skin that was bought or won.</summary>
    public static Template<UnlockPopup> Reward => Announcement(popup => ShareButton(popup.OnClickShare));

    /// <summary>For a skin that was drawn at random, which a video trades for another.</summary>
    public static Template<UnlockPopup> Drawn => Announcement(popup =>
        Kit.VideoButton("unlock_try_again", popup.OnClickTryAgain).Named("Try again").Sized(600, 140));

    /// <summary>For showing a skin off without giving it.</summary>
    public static Template<CustomizationUnlockPopup> Showing => Template.Of<CustomizationUnlockPopup>("Skin", popup =>
        popup.Holding(Frame(
            SkinStage.Showcase(out popup.modelsContent, out popup.skinText, out popup.typeText),
            popup.OnClickUse,
            ShareButton(popup.OnClickShare),
            popup.OnClickCancel)));

    private static Template<UnlockPopup> Announcement(Func<UnlockPopup, KitButton> extra) =>
        Template.Of<UnlockPopup>("New skin", popup => popup.Holding(Frame(
            SkinStage.Showcase(out popup.modelsContent, out popup.skinText, out popup.typeText),
            popup.OnClickUse,
            extra(popup),
            popup.OnClickCancel)));

    private static Picture Frame(Box showcase, Action onUse, KitButton extra, Action onCancel) => Kit.Backdrop(
        Kit.SafeArea(Ui.Column(
            28,
            Kit.Title("unlock_title"),
            showcase,
            Kit.Button("store_use", onUse).Named("Use"),
            extra,
            Kit.OnBackKey(Kit.QuietButton("unlock_later", onCancel)).Named("Close")).PoppingIn()));

    private static KitButton ShareButton(Action onClick) =>
        Kit.Button("unlock_share", onClick, Palette.Pink, Icons.Share).Named("Share").Tall(140);
}
