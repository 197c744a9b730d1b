using Brimdash.Game.Gameplay.Runner;

namespace Brimdash.Game.UI.Skins;

/// <summary>
/// Announces a skin that the player has bought, drawn or won. The skin is theirs from the moment it is shown, so that
/// it is not lost when the game ends with the popup up; trying again trades it for another.
/// </summary>
public sealed class UnlockPopup : SkinPopup
{
    /// <summary>Whether this popup unlocked the skin on show. Only such a skin is taken back in a trade.</summary>
    private bool isOnApproval;

    public void ApplyCurrentItem(Items item)
    {
        var catalogue = ItemManager.Instance;
        if (isOnApproval && currentItem is { } traded) catalogue.UnlockItem(traded.FlightPkId, false);
        isOnApproval = !catalogue.IsItemUnlocked(item.FlightPkId);
        catalogue.UnlockItem(item.FlightPkId, true);
        Present(item, isUnlockPreview: true);
    }

    public void OnClickUse()
    {
        Wear();
        OnClickCancel();
    }

    public void OnClickCancel()
    {
        Object.Destroy();
        UIManager.instance.ShowMainMenu();
    }

    public void OnClickShare()
    {
        Wear();
        UIManager.instance.isNewSkin = true;
        UIManager.instance.OnClickShare();
    }

    public void OnClickTryAgain() => AdsManager.Instance.ShowRewardedVideoAd("customization_store", ChangeItem);

    protected override void OnFirstFrame() => UIManager.instance.HideMainMenu();

    private void ChangeItem(bool isWatched)
    {
        if (isWatched && !IsDestroyed && SkinDraw.RandomChooseItem(Random.Shared) is { } item) ApplyCurrentItem(item);
    }

    private void Wear()
    {
        if (currentItem is null) return;
        isOnApproval = false;
        PlayerController.instance.ChangeSkin(currentItem);
    }
}
