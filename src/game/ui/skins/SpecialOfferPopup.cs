namespace Brimdash.Game.UI.Skins;

/// <summary>The main menu's offer card. Each time it is shown, it draws a skin that the player could buy.</summary>
public sealed class SpecialOfferPopup : SkinPopup
{
    protected override void OnEnabled()
    {
        if (SkinDraw.RandomChooseItem(Random.Shared) is { } item) Present(item, isUnlockPreview: false);
    }
}
