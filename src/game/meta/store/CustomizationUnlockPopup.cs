/*
 * Presents the skin given to ApplyCurrentItem and passes the player's choice on, sharing to the UI
 * manager and wearing to the runner.
 */
using System.Globalization;
using Brimdash.Game.Gameplay.Runner;

namespace Brimdash.Game.Meta.Store;

/// <summary>Presents a skin by the name in its table row. Unlike <see cref="UnlockPopup"/>, it unlocks nothing.</summary>
public sealed class CustomizationUnlockPopup : SkinPopup
{
    public void ApplyCurrentItem(Items item) => Present(item, isUnlockPreview: false);

    public void OnClickShare() => UIManager.instance.OnClickShare();

    public void OnClickUse()
    {
        if (currentItem is not null) PlayerController.instance.ChangeSkin(currentItem);
    }

    public void OnClickCancel() => Object.Destroy();

    protected override void UpdateText(Items item)
    {
        var key = item.FlightPkId.ToString(CultureInfo.InvariantCulture);
        // The text is appended, so a second call on the same label would add to the first name,
        // and a null name adds nothing.
        skinText.Text += GlobalContext.Flight.GetFlightValue<string?>("Items", key, "ReferenceName", null);
        typeText.Text += item.Rarity;
    }
}
