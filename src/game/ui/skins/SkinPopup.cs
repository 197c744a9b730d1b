/*
 * Shows a skin's name, rarity and turning model for the popups that derive from it. They call
 * Present, which stores the item before it updates the texts and the preview.
 */
namespace Brimdash.Game.UI.Skins;

/// <summary>Presents one skin: its name, its rarity, and its model, which a drag turns.</summary>
public abstract class SkinPopup : Component
{
    /// <summary>
    /// SkinStage.Showcase fills these three while the template is built, before OnWake needs the
    /// picture.
    /// </summary>
    internal Label skinText = null!;
    internal Label typeText = null!;
    internal Picture modelsContent = null!;

    /// <summary>
    /// Null until the first Present.
    /// </summary>
    public Items? currentItem { get; private set; }

    protected override void OnWake() => ModelPreviewController.TurnByDragging(modelsContent);

    protected void Present(Items item, bool isUnlockPreview)
    {
        currentItem = item;
        UpdateText(item);
        ChangePreview(item, isUnlockPreview);
    }

    protected virtual void UpdateText(Items item)
    {
        skinText.Text = "<#faff32>" + item.LocalizedName;
        if (item.Rarity is null) return;
        typeText.Text = "<#FFFFFF9D>" + LocalizationHelperBase.GetText($"category_{item.Rarity}");
    }

    private void ChangePreview(Items item, bool isUnlockPreview)
    {
        // Without a preview controller the texts still appear, only the model is left out.
        ModelPreviewController.Instance?.CreateRenderTexture(modelsContent);
        ModelPreviewController.Instance?.ChangeModel(item, isUnlockPreview);
    }
}
