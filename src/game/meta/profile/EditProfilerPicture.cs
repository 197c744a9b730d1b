/*
 * Shows one icon and announces it through UIManager's onProfileSelectImage when tapped or
 * preselected.
 */
namespace Brimdash.Game.Meta.Profile;

/// <summary>One button of the picture grid.</summary>
public sealed class EditProfilerPicture : Component
{
    private Items profileItems = null!;
    private Picture image = null!;

    public static Template<EditProfilerPicture> Choice => Template.Of<EditProfilerPicture>("Picture", button =>
        button.Holding(Kit.Tappable("Picture", button.SelectImage, button.image = Ui.Picture(source: null).Inset(8))));

    /// <summary>
    /// Must run before any selection, because profileItems is null until then.
    /// </summary>
    public void Initialized(Items items)
    {
        profileItems = items;
        Object.GetBelow<Button>()!.Named($"Picture {items.FlightPkId}");
        items.ShowPreviewIn(image);
    }

    public void SelectImage() => UIManager.instance.onProfileSelectImage?.Invoke($"{profileItems.FlightPkId}", image);

    /// <summary>
    /// Takes the same path as a tap, so listeners need no separate case for the starting choice.
    /// </summary>
    internal void SelectIf(int pkId)
    {
        if (profileItems.FlightPkId == pkId) SelectImage();
    }
}
