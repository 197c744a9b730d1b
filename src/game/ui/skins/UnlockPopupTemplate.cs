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
        Dress(popup, popup.OnClickUse, ShareButton(popup.OnClickShare), popup.OnClickCancel));

    private static Template<UnlockPopup> Announcement(Func<UnlockPopup, KitButton> extra) =>
        Template.Of<UnlockPopup>("New skin", popup => Dress(popup, popup.OnClickUse, extra(popup), popup.OnClickCancel));

    private static void Dress(SkinPopup popup, Action onUse, KitButton extra, Action onCancel) => popup.Holding(
        Kit.Backdrop(Kit.SafeArea(Ui.Column(
            28,
            Kit.Title("unlock_title"),
            SkinStage.Showcase(popup),
            Kit.Button("store_use", onUse).Named("Use"),
            extra,
            Kit.OnBackKey(Kit.QuietButton("unlock_later", onCancel)).Named("Close")).PoppingIn())));

    private static KitButton ShareButton(Action onClick) =>
        Kit.Button("unlock_share", onClick, Palette.Pink, Icons.Share).Named("Share").Tall(140);
}
