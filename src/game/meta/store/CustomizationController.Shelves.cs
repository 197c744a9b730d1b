namespace Brimdash.Game.Meta.Store;

// The lower half of the store: a tab for each category, over the grid of that category's skins.
public sealed partial class CustomizationController
{
    private const float buttonScaleSize = 0.8f;

    internal ScrollView buttonScrollRect = null!;
    internal ScrollView customizationScrollRect = null!;
    internal SceneObject customizationContent = null!;
    internal Template<CustomizationSetButtonController> customizationPreviewTemplate = null!;

    private readonly Dictionary<CategoryType, List<CustomizationSetButtonController>> categoryList = [];
    private List<StoreTab> categoryButtons = [];
    private int currentPage;
    private bool isAutoCorrectPage = true;
    private Vector2 pointDownPosition;
    private ScrollDirection direction;

    private enum ScrollDirection
    {
        Horizontal,
        Vertical,
    }

    private IEnumerable<CustomizationSetButtonController> ItemButtons => categoryList.Values.SelectMany(list => list);

    /// <summary>The pages that have a tab, which are those with skins.</summary>
    private List<int> VisiblePages { get; set; } = [];

    private float TargetTabPosition => PageGlide.PositionOf(VisiblePages.IndexOf(currentPage), VisiblePages.Count);

    public void OnClickBallButton() => LoadPage(0);

    public void OnClickPeopleButton() => LoadPage(1);

    public void OnClickAnimalButton() => LoadPage(2);

    public void OnClickDinosourButton() => LoadPage(3);

    public void OnClickVehicleButton() => LoadPage(4);

    /// <summary>Moves to a skin's page with that skin selected.</summary>
    public void GoTo(Items item)
    {
        ChangePreview(item);
        LoadPage((int)item.Category);
    }

    protected override void OnLateFrame()
    {
        if (isAutoCorrectPage) isAutoCorrectPage = PageGlide.Step(buttonScrollRect, TargetTabPosition);
    }

    private static CategoryType CategoryOf(int page) => page is >= 0 and <= 3 ? (CategoryType)page : CategoryType.Vehicle;

    private void SetUpTabs()
    {
        categoryButtons = [.. buttonScrollRect.Object.AllBelow<StoreTab>()];
        Listen(buttonScrollRect, PointerEventType.Pressed, _ => isAutoCorrectPage = false);
        Listen(buttonScrollRect, PointerEventType.DragBegan, _ => isAutoCorrectPage = false);
        Listen(buttonScrollRect, PointerEventType.Released, _ => isAutoCorrectPage = true);
        Listen(buttonScrollRect, PointerEventType.DragEnded, OnTabsDragEnded);
        Listen(customizationScrollRect, PointerEventType.Pressed, _ => isAutoCorrectPage = false);
        Listen(customizationScrollRect, PointerEventType.DragBegan, OnGridDragBegan);
        Listen(customizationScrollRect, PointerEventType.DragEnded, OnGridDragEnded);

        static void Listen(ScrollView view, PointerEventType type, Action<PointerEvent> callback) =>
            EventTriggerRegister.RegisterTriggerEvent(view, type, callback);
    }

    private void InitPreview()
    {
        foreach (var category in Enum.GetValues<CategoryType>()) categoryList[category] = [];
        foreach (var item in Catalogue.Skins.Where(item => categoryList.ContainsKey(item.Category)))
        {
            var button = customizationPreviewTemplate.Copy(customizationContent);
            button.InitCustomizationSet(item, this);
            categoryList[item.Category].Add(button);
            if (categoryList[item.Category].Count == 1 && categoryButtons.ElementAtOrDefault((int)item.Category) is { } tab)
            {
                item.ShowPreviewIn(tab.Emblem);
            }
        }

        var pages = Enumerable.Range(0, categoryButtons.Count);
        VisiblePages = [.. pages.Where(page => categoryList[CategoryOf(page)].Count > 0)];
        currentPage = VisiblePages.FirstOrDefault();
    }

    private void LoadPage(int page)
    {
        var category = CategoryOf(page);
        foreach (var button in ItemButtons) button.Object.Active = button.GetCategoryType() == category;
        if (page != currentPage) customizationScrollRect.Distance = 0;
        isAutoCorrectPage = true;
        currentPage = page;
        for (var tab = 0; tab < categoryButtons.Count; tab++)
        {
            categoryButtons[tab].Show(isCurrent: tab == page, scale: tab == page ? 1 : buttonScaleSize);
        }

        if (currentItem?.Category != category) categoryList[category].FirstOrDefault()?.OnClickItemImage();
    }

    private void RefreshShelves()
    {
        for (var tab = 0; tab < categoryButtons.Count; tab++) UpdateButtonObtainText(tab);
        foreach (var button in ItemButtons) button.RefreshImage();
        CheckRandomUnlockButton();
    }

    private void UpdateButtonObtainText(int tab)
    {
        var buttons = categoryList[CategoryOf(tab)];
        categoryButtons[tab].ObtainText.Text = $"{buttons.Count(button => button.IsUnLocked())}/{buttons.Count}";
        categoryButtons[tab].Object.Active = buttons.Count > 0;
    }

    private void CheckRandomUnlockButton()
    {
        if (!Catalogue.Skins.Any(SkinDraw.ItemPurchaseChecked)) randomUnlockButton.Active = false;
    }

    /// <summary>Goes to the tab that the drag has brought nearest to where the current tab rests.</summary>
    private void OnTabsDragEnded(PointerEvent _)
    {
        var slid = buttonScrollRect.Distance - TargetTabPosition * buttonScrollRect.Range;
        TurnPages((int)MathF.Round(slid / StoreTab.Width));
    }

    private void OnGridDragBegan(PointerEvent pointer)
    {
        pointDownPosition = pointer.PressPosition;
        isAutoCorrectPage = false;
        var first = Vector2.Abs(pointer.Movement);
        direction = first.X > first.Y ? ScrollDirection.Horizontal : ScrollDirection.Vertical;
    }

    private void OnGridDragEnded(PointerEvent pointer)
    {
        var leftwards = pointDownPosition.X - pointer.Position.X;
        var isSwipe = direction == ScrollDirection.Horizontal && Math.Abs(leftwards) > Screen.Width / 4f;
        TurnPages(isSwipe ? Math.Sign(leftwards) : 0);
    }

    private void TurnPages(int steps)
    {
        if (VisiblePages.Count == 0) return;
        LoadPage(VisiblePages[Math.Clamp(VisiblePages.IndexOf(currentPage) + steps, 0, VisiblePages.Count - 1)]);
    }
}
