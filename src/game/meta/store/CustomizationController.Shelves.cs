/*
 * Fills the store's grid with a button for each skin and keeps the tabs, the grid and the selected
 * skin in step. SetUpTabs must run first, since InitPreview counts the tabs it collects, and
 * InitPreview must fill the lists before LoadPage reads them. Tab clicks, drags and GoTo all end
 * in LoadPage, which shows one category and restarts the glide of the tab row. OnLateFrame moves
 * that glide on until it is done or a finger stops it.
 */
namespace Brimdash.Game.Meta.Store;

// The lower half of the store: a tab for each category, over the grid of that category's skins.
public sealed partial class CustomizationController
{
    private const float buttonScaleSize = 0.8f;

    internal ScrollView buttonScrollRect = null!;
    internal Label[] obtainTextArray = [];

    /// <summary>For each tab, where the first skin of its category is pictured.</summary>
    internal Picture[] tabEmblems = [];
    internal ScrollView customizationScrollRect = null!;
    internal SceneObject customizationContent = null!;
    internal Template<CustomizationSetButtonController> customizationPreviewTemplate = null!;

    /// <summary>
    /// InitPreview gives each category of the enum a list, even an empty one, so lookups by
    /// category find their key.
    /// </summary>
    private readonly Dictionary<CategoryType, List<CustomizationSetButtonController>> categoryList = [];
    private List<KitTab> categoryButtons = [];
    private List<Box> categoryButtonsLayoutRect = [];
    private int currentPage;
    /// <summary>
    /// True while the tab row should glide to the current tab. Touching the tabs or the grid clears
    /// it, so that the glide does not pull against the finger.
    /// </summary>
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

    /// <summary>
    /// Counts places among the visible tabs, not page numbers: with pages 0, 2 and 4 visible, page
    /// 2 is at place 1 of 3. The result is a share of the scroll range, as OnTabsDragEnded
    /// multiplies it by Range.
    /// </summary>
    private float TargetTabPosition => PageGlide.PositionOf(VisiblePages.IndexOf(currentPage), VisiblePages.Count);

    /// <summary>
    /// The page numbers in these handlers are indexes into the tabs and must agree with CategoryOf.
    /// </summary>
    public void OnClickBallButton() => LoadPage(0);

    public void OnClickPeopleButton() => LoadPage(1);

    public void OnClickAnimalButton() => LoadPage(2);

    public void OnClickDinosourButton() => LoadPage(3);

    public void OnClickVehicleButton() => LoadPage(4);

    /// <summary>Moves to a skin's page with that skin selected. A skin of a category without a tab stays on this page.</summary>
    public void GoTo(Items item)
    {
        // Selecting comes first: LoadPage would otherwise see a skin of another category and click
        // the first one of the new page.
        ChangePreview(item);
        var page = (int)item.Category;
        if (page >= 0 && page < categoryButtons.Count) LoadPage(page);
    }

    protected override void OnLateFrame()
    {
        if (isAutoCorrectPage) isAutoCorrectPage = PageGlide.Step(buttonScrollRect, TargetTabPosition);
    }

    /// <summary>
    /// Pages 0 to 3 are cast straight to their category; any other number gives Vehicle.
    /// </summary>
    private static CategoryType CategoryOf(int page) => page is >= 0 and <= 3 ? (CategoryType)page : CategoryType.Vehicle;

    private void SetUpTabs()
    {
        categoryButtons = [.. buttonScrollRect.Object.AllBelow<KitTab>()];
        // Kept in the same order as the tabs, so one index serves both. LoadPage scales the tab
        // itself, while its parent is what gets hidden and measured.
        categoryButtonsLayoutRect = categoryButtons.ConvertAll(tab => Box.Of(tab.Object.Parent!));
        Listen(buttonScrollRect, PointerEventType.Pressed, _ => isAutoCorrectPage = false);
        Listen(buttonScrollRect, PointerEventType.DragBegan, _ => isAutoCorrectPage = false);
        Listen(buttonScrollRect, PointerEventType.Released, _ => isAutoCorrectPage = true);
        Listen(buttonScrollRect, PointerEventType.DragEnded, OnTabsDragEnded);
        // The grid's glide resumes through LoadPage when a drag ends, whereas the tab row also
        // resumes on release.
        Listen(customizationScrollRect, PointerEventType.Pressed, _ => isAutoCorrectPage = false);
        Listen(customizationScrollRect, PointerEventType.DragBegan, OnGridDragBegan);
        Listen(customizationScrollRect, PointerEventType.DragEnded, OnGridDragEnded);

        static void Listen(ScrollView view, PointerEventType type, Action<PointerEvent> callback) =>
            EventTriggerRegister.RegisterTriggerEvent(view, type, callback);
    }

    private void InitPreview()
    {
        foreach (var category in Enum.GetValues<CategoryType>()) categoryList[category] = [];
        // A skin whose category is not in the enum gets no button.
        foreach (var item in Catalogue.Skins.Where(item => categoryList.ContainsKey(item.Category)))
        {
            var button = customizationPreviewTemplate.Copy(customizationContent);
            button.InitCustomizationSet(item, this);
            categoryList[item.Category].Add(button);
        }

        var pages = Enumerable.Range(0, categoryButtons.Count);
        VisiblePages = [.. pages.Where(page => categoryList[CategoryOf(page)].Count > 0)];
        foreach (var page in VisiblePages)
        {
            // First finds a skin here, because a visible page has at least one button made from
            // this same list.
            Catalogue.Skins.First(item => item.Category == CategoryOf(page)).ShowPreviewIn(tabEmblems[page]);
        }

        currentPage = VisiblePages.FirstOrDefault();
    }

    private void LoadPage(int page)
    {
        var category = CategoryOf(page);
        // Buttons of other categories are hidden, not removed, so their state lasts across page
        // changes.
        foreach (var button in ItemButtons) button.Object.Active = button.GetCategoryType() == category;
        // The comparison needs the old currentPage, so it stands before the assignment. Loading
        // the same page again, as after a short drag, keeps the grid's scroll position.
        if (page != currentPage) customizationScrollRect.Distance = 0;
        isAutoCorrectPage = true;
        currentPage = page;
        for (var tab = 0; tab < categoryButtons.Count; tab++)
        {
            categoryButtons[tab].IsChosen = tab == page;
            categoryButtons[tab].Transform.LocalScale = new Vector3(tab == page ? 1 : buttonScaleSize);
        }

        // Clicks the page's first button when the selected skin belongs elsewhere or nothing is
        // selected yet. An empty category leaves the selection alone.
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
        // Shows unlocked skins over all skins of the category, such as 3/12.
        obtainTextArray[tab].Text = $"{buttons.Count(button => button.IsUnLocked())}/{buttons.Count}";
        categoryButtonsLayoutRect[tab].Object.Active = buttons.Count > 0;
    }

    private void CheckRandomUnlockButton()
    {
        // This turns the button off when no skin passes the check, and does not turn it on again.
        if (!Catalogue.Skins.Any(SkinDraw.ItemPurchaseChecked)) randomUnlockButton.Active = false;
    }

    /// <summary>Goes to the tab that the drag has brought nearest to where the current tab rests.</summary>
    private void OnTabsDragEnded(PointerEvent _)
    {
        if (VisiblePages.Count == 0) return;
        // The drag has moved every tab, so the slide is added back to find where the current tab
        // would rest. If it rests at 300 and was dragged 150 to the left, it now stands at 150. A
        // neighbour now at 350 is only 50 from the resting place, so it wins.
        var slid = buttonScrollRect.Distance - TargetTabPosition * buttonScrollRect.Range;
        var rest = PlaceOf(currentPage) + slid * buttonScrollRect.Box.ScreenScale.X;
        LoadPage(VisiblePages.MinBy(page => Math.Abs(PlaceOf(page) - rest)));

        float PlaceOf(int page) => categoryButtonsLayoutRect[page].ScreenPosition.X;
    }

    private void OnGridDragBegan(PointerEvent pointer)
    {
        pointDownPosition = pointer.PressPosition;
        isAutoCorrectPage = false;
        var first = Vector2.Abs(pointer.Movement);
        // The first movement fixes the direction for the whole drag, and a tie counts as vertical.
        direction = first.X > first.Y ? ScrollDirection.Horizontal : ScrollDirection.Vertical;
    }

    private void OnGridDragEnded(PointerEvent pointer)
    {
        var leftwards = pointDownPosition.X - pointer.Position.X;
        // On a screen 1080 wide, a horizontal drag must cover more than 270. Going from x = 800 to
        // 500 gives 300 leftwards, which moves one visible page on.
        var isSwipe = direction == ScrollDirection.Horizontal && Math.Abs(leftwards) > Screen.Width / 4f;
        var place = VisiblePages.IndexOf(currentPage) + (isSwipe ? Math.Sign(leftwards) : 0);
        // A drag that is no swipe reloads the current page, which restarts the glide. The clamp
        // holds swipes at either end and turns a place of -1, for a page without a tab, into the
        // first page.
        if (VisiblePages.Count > 0) LoadPage(VisiblePages[Math.Clamp(place, 0, VisiblePages.Count - 1)]);
    }
}
