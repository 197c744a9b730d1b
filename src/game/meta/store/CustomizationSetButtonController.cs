/*
 * Ties one grid cell to one skin and shows whether that skin is locked or selected.
 * InitCustomizationSet has to run before the other methods, since it stores the item and the
 * controller that they read. The preview and lock pictures must be set before that, because it
 * draws into them at once. A click only hands the item to the controller, and the ring changes
 * through OnSelectImage.
 */
namespace Brimdash.Game.Meta.Store;

/// <summary>One skin's button in the store's grid.</summary>
public sealed class CustomizationSetButtonController : Component
{
    private static readonly Color LockedTint = new(0.4f, 0.4f, 0.4f);

    internal Picture previewImage = null!;
    internal SceneObject focusImage = null!;
    internal SceneObject lockImage = null!;

    private CustomizationController customizationController = null!;
    private Items item = null!;

    public void InitCustomizationSet(Items item, CustomizationController customizationController)
    {
        this.item = item;
        this.customizationController = customizationController;
        Object.Name = $"Skin {item.FlightPkId}";
        ApplyImage();
    }

    /// <summary>Greys a picture out, by default its own, and shows the lock, while the skin is locked.</summary>
    public void RefreshImage(Picture? image = null)
    {
        (image ?? previewImage).Color = IsUnLocked() ? Color.White : LockedTint;
        // The lock follows this cell's own skin even when the caller passes another picture to
        // tint.
        lockImage.Active = !IsUnLocked();
    }

    public void OnClickItemImage() => customizationController.ChangePreview(item);

    public CategoryType GetCategoryType() => item.Category;

    public bool IsUnLocked() => ItemManager.Instance.IsItemUnlocked(item.FlightPkId);

    public bool IsItem(Items? other) => other == item;

    public void OnSelectImage(Items selected) => focusImage.Active = IsItem(selected);

    private void ApplyImage()
    {
        item.ShowPreviewIn(previewImage);
        RefreshImage();
    }
}
