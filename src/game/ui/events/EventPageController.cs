/*
 * Fills a scroll view with one page and one dot per reward of the running special event, and keeps
 * it resting on a page. OnWake builds the pages, and OnEnabled picks the one to show or hides the
 * screen if there are none. Dots, wheel, drags and the play button all go through LoadPage, which
 * sets the current page and lets OnLateFrame glide the view there. The play button's look and
 * effect depend on whether the current page's reward is won.
 */
namespace Brimdash.Game.UI.Events;

/// <summary>The special event's screen: a page for each reward, which snaps into place, over a play button.</summary>
public sealed class EventPageController : Component
{
    internal ScrollView eventScrollRect = null!;
    internal SceneObject eventPageContainer = null!;
    internal SceneObject pageButtonsContainer = null!;
    internal KitButton startButton = null!;
    internal SceneObject startText = null!;
    internal SceneObject nextText = null!;
    internal Label eventNameText = null!;
    internal Label timeCountDown = null!;
    internal Template<EventRewardPage> rewardPageTemplate = null!;
    internal Template<EventPageButtonController> pageButtonTemplate = null!;

    /// <summary>
    /// The three lists grow together in AddPage, so one index means the same page in each.
    /// </summary>
    private readonly List<Box> pageRects = [];
    private readonly List<EventPageButtonController> pageButtonList = [];
    private readonly List<int> eventRewardList = [];
    private DateTime eventEndTime;
    private SceneObject? mainMenuPopup;
    private int currentPage;
    /// <summary>
    /// True while the view may glide to the current page; a finger on the view clears it, and so
    /// can the glide's own result.
    /// </summary>
    private bool isAutoCorrectPage = true;

    public float TargetPagePosition => PageGlide.PositionOf(currentPage, eventRewardList.Count);

    /// <summary>
    /// Needs at least one reward, as the index would otherwise be out of range.
    /// </summary>
    private bool IsCurrentRewardWon => ItemManager.Instance.IsItemUnlocked(eventRewardList[currentPage]);

    public void InitMainMenu(SceneObject mainMenu) => mainMenuPopup = mainMenu;

    public void LoadPage(int pageNumber)
    {
        // With no pages the upper bound below would be -1, and Clamp throws when it lies under the
        // lower one.
        if (eventRewardList.Count == 0) return;
        isAutoCorrectPage = true;
        // Callers may step past either end: with 3 pages, -1 becomes 0 and 3 becomes 2.
        currentPage = Math.Clamp(pageNumber, 0, eventRewardList.Count - 1);
        foreach (var button in pageButtonList) button.ChangePage(currentPage);
        nextText.Active = IsCurrentRewardWon;
        startText.Active = !IsCurrentRewardWon;
        startButton.Color = IsCurrentRewardWon ? Palette.Green : Palette.Amber;
    }

    public void OnClickCloseButton()
    {
        Object.Active = false;
        mainMenuPopup?.Active = true;
    }

    /// <summary>
    /// A reward not yet won offers a video that leads into the infinite game. A won one moves on to
    /// the next page, or closes the screen from the last: of 3 pages, 0 leads to 1, and 2 closes.
    /// </summary>
    public void OnClickPlayButton()
    {
        if (!IsCurrentRewardWon)
        {
            AdsManager.Instance.ShowRewardedVideoAd(
                "Special_Event", UIManager.instance.OnSelectInfiniteGameTypeButtonClick);
            Object.Active = false;
        }
        else if (currentPage == eventRewardList.Count - 1)
        {
            OnClickCloseButton();
        }
        else
        {
            LoadPage(currentPage + 1);
        }
    }

    protected override void OnWake()
    {
        var (events, eventId) = (EventManager.Instance, -1);
        timeCountDown.Text = EventTexts.NoTimeLeft;
        // Without an event no page is added, and OnEnabled then hides the screen.
        if (!events.IsSpecialEvent(ref eventId)) return;

        Listen(PointerEventType.Pressed, OnPagePointDown);
        // A tap without a drag stops the glide when pressed; this lets it go on to the same page.
        Listen(PointerEventType.Released, _ => isAutoCorrectPage = true);
        Listen(PointerEventType.DragBegan, OnPageBeginDrag);
        Listen(PointerEventType.DragEnded, OnPageEndDrag);
        // Only the wheel's direction counts, so one event moves one page however large it is; a
        // positive value goes back.
        Listen(PointerEventType.Wheel, pointer => LoadPage(currentPage - Math.Sign(pointer.Wheel)));

        // The name doubles as a key, so that the events we know of are translated and a new one still has a title.
        var name = events.GetEventName(eventId);
        eventNameText.Text = LocalizationHelperBase.GetText(name) is { Length: > 0 } translated ? translated : name;
        eventEndTime = events.GetSpecialEventEndDate(eventId);
        foreach (var id in events.GetEventRewardList(eventId))
        {
            // A reward without a matching skin gets no page, so page numbers count only the skins
            // found.
            if (ItemManager.Instance.Skins.FirstOrDefault(item => item.FlightPkId == id) is { } skin) AddPage(skin);
        }
    }

    protected override void OnEnabled()
    {
        if (eventRewardList.Count == 0)
        {
            startButton.Usable = false;
            Object.Active = false;
            return;
        }

        // The time left is worked out afresh from the server's clock whenever the countdown asks.
        Run(EventTexts.CountDown(
            () => eventEndTime - ServerTimeHelper.Instance.ServerDateTime, timeCountDown, startButton));
        var challengeItem = EventManager.Instance.GetCurrentChallengeItem();
        // Opens on the current challenge's page by way of its dot; without a match it stays on the
        // page last shown, at first 0.
        if (pageButtonList.Find(button => button.MatchItem(challengeItem)) is { } current) current.OnClickPageButton();
        else LoadPage(currentPage);
    }

    protected override void OnLateFrame()
    {
        // The result of each step decides whether the next frame glides on.
        if (isAutoCorrectPage) isAutoCorrectPage = PageGlide.Step(eventScrollRect, TargetPagePosition);
    }

    private void Listen(PointerEventType type, Action<PointerEvent> callback) =>
        EventTriggerRegister.RegisterTriggerEvent(eventScrollRect, type, callback);

    private void AddPage(Items item)
    {
        eventRewardList.Add(item.FlightPkId);
        var page = rewardPageTemplate.Copy(eventPageContainer);
        page.SetRewardItem(item);
        pageRects.Add(Box.Of(page));

        var button = pageButtonTemplate.Copy(pageButtonsContainer);
        // The count is read before the dot is added, so it is the new page's index.
        button.SetPage(this, item, pageButtonList.Count);
        pageButtonList.Add(button);
    }

    private void OnPagePointDown(PointerEvent _) => isAutoCorrectPage = false;

    private void OnPageBeginDrag(PointerEvent _) => isAutoCorrectPage = false;

    /// <summary>
    /// Settles on the page nearest to the middle of the view: with the middle at 540 and pages at
    /// 200 and 980, the distances are 340 and 440, so the first wins.
    /// </summary>
    private void OnPageEndDrag(PointerEvent _)
    {
        var centre = eventScrollRect.Box.ScreenPosition.X;
        LoadPage(pageRects.Index().MinBy(page => Math.Abs(page.Item.ScreenPosition.X - centre)).Index);
    }
}
