/*
 * Fills a full-screen card with the player's skin and best score, and has it shared as it wakes.
 * The template sets the labels and the picture frame first, because OnWake writes to them.
 * ShareHelper gets the text and OnShareEnd, which destroys the card.
 */
using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.UI.Root;

namespace Brimdash.Game.UI.Share;

/// <summary>The card that is shared: it covers the screen for as long as it takes to photograph it.</summary>
public sealed class ShareImageScreenPopup : Component
{
    private SceneObject shareImageScreenBack = null!;
    private Label shareImageScoreText = null!;
    private Label shareImageSkinText = null!;
    private Picture previewImage = null!;

    // Nothing on it moves, because its second frame is the one that is shared.
    public static Template<ShareImageScreenPopup> Card => Template.Of<ShareImageScreenPopup>("Share Card", card =>
    {
        card.previewImage = Kit.Icon(null, 680);
        card.shareImageSkinText = Kit.Title(size: 84).Top(1250);
        card.shareImageScoreText = Kit.Heading(size: 130).Bottom(20);
        card.shareImageScreenBack = Kit.Backdrop(
            Ui.Box(Kit.Icon(Icons.Rays, 1300, Color.White.WithAlpha(0.1f)), card.previewImage).Tall(760).Top(490),
            Kit.Title(size: 190).Top(190).Set(title => title.Text = App.Name),
            card.shareImageSkinText,
            Kit.Card(Kit.Caption("best", 52).Top(30), card.shareImageScoreText).Sized(640, 280).Top(1400),
            Kit.Title("share_challenge", 60).Top(1730));
        card.Holding(card.shareImageScreenBack);
    });

    public void OnShareEnd() => Object.Destroy();

    protected override void OnWake()
    {
        // The banner is hidden before the share starts, to keep it off the card.
        AdsManager.Instance.SetBannerAdVisible(false);
        // The id is appended to the key, so skin 7 looks up "cusomizationSkinName7". The spelling
        // is part of the key.
        shareImageSkinText.Text = LocalizationHelperBase.GetText($"cusomizationSkinName{PlayerController.ChosenSkinId}");
        PlayerController.instance.nowSkin?.ShowPreviewIn(previewImage);

        var best = ScoreManager.Instance.Highscore;
        shareImageScoreText.Text += best;
        // UnlockPopup raises isNewSkin before it shares. Both texts end in a space, which parts
        // them from the link.
        var boast = UIManager.instance.isNewSkin
            ? "Check out my new customization on Brimdash! "
            : $"Check out my high score of {best} on Brimdash! ";
        // Stays last, since the card must be complete before it is photographed.
        ShareHelper.Instance.ShowShareScreen(boast + ScreenSettings.Current.ShareLink, OnShareEnd);
    }

    protected override void OnDisabled() => AdsManager.Instance.ChangeBannerAdPosition(false);
}
