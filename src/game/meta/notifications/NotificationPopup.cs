/*
 * Builds the invitation and handles its two answers. Accepting turns notifications on and pays the
 * gems the first time, and both answers hide the popup and lead on to the login bonus or menu. The
 * reward key in the save store is the only record that it was paid.
 */
using Brimdash.Game.UI.Settings;

namespace Brimdash.Game.Meta.Notifications;

/// <summary>Invites the player to allow notifications, for a reward that is paid once.</summary>
public sealed class NotificationPopup : Component
{
    /// <summary>
    /// UpgradeFrom10000To20402 copies this key by the same name, so the two must change together.
    /// </summary>
    private const string RewardKey = "HAD_GETGEM_FROM_NOTIFICATION";
    private const int Reward = 50;

    private Button oKButton = null!;
    private Button laterButton = null!;

    public static Template<NotificationPopup> Popup => Template.Of<NotificationPopup>("Notifications", popup =>
    {
        var gems = Kit.Tile(Kit.GemAmount(out var amount, 84, Palette.Ink)).Sized(400, 150);
        amount.Text = $"+{Reward}";
        // The button fields are assigned while these arguments are evaluated, so the subscriptions
        // below must come after.
        popup.Holding(Kit.Popup(
            onClose: null,
            Emblem.Of(Icons.Bell, Palette.Amber),
            Kit.Heading("notifications_title"),
            Kit.Body("notifications_message"),
            gems,
            popup.oKButton = Kit.Button("notifications_accept", popup.OnClickOKButton).Named("Allow"),
            popup.laterButton = Kit.OnBackKey(Kit.QuietButton("common_later", popup.OnClickLaterButton)).Named("Later")));
        popup.oKButton.Clicked += () => SettingMenu.instance.TurnNotificationOn();
        popup.oKButton.Clicked += () => popup.Hidden();
        popup.laterButton.Clicked += () => popup.Hidden();
    });

    /// <summary>Whether the player has accepted, and so had the reward.</summary>
    public static bool WasAccepted => SaveDataHelper.Instance.HasKey(RewardKey);

    public void OnClickOKButton()
    {
        ShowLoginBunus();
        // The key's presence counts, not its value. A later acceptance still moves on but earns
        // nothing.
        if (WasAccepted) return;
        SaveDataHelper.Instance.SetInt(RewardKey, 1);
        GameCurrencyManager.Instance.Earn(Reward);
    }

    public void OnClickLaterButton() => ShowLoginBunus();

    private static void ShowLoginBunus()
    {
        // Opened from the settings, the popup leaves the player there.
        if (!UIManager.instance.IsInSettingMenu) UIManager.instance.ShowLoginBonusOrMenu();
    }
}
