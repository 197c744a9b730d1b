/*
 * Turns the pages and routes the gestures of the leaderboard. A press stores the touch point, the
 * start of a drag fixes its direction, and the drag events after it follow that choice. Releasing
 * a sideways gesture picks a page through TurnTo, as do the tabs. TurnTo sets the target and
 * starts a download that is still due; OnLateFrame then glides the scroll view there.
 */
namespace Brimdash.Game.UI.Leaderboard;

// One pad takes every gesture, and hands it to the pages when it runs sideways and to the list when it runs upright.
public sealed partial class LeaderboardPopup
{
    private const int TodayPage = 0;
    private const int WeekPage = 1;
    private const int AllTimePage = 2;

    private ScrollView pageScrollView = null!;
    private Box tabBar = null!;
    private Box tabBarStart = null!;
    private Box tabBarEnd = null!;
    private SceneObject eventPad = null!;

    private Vector2 touchPoint;
    private bool isHorizontal;
    private bool isAutoCorrectPage;
    private int currentPage;

    /// <summary>
    /// Built on first use, after the template has set the three fields. The order must match the
    /// page numbers.
    /// </summary>
    private RecyclingList[] Lists => field ??= [todayScrollView, weekScrollView, allTimeScrollView];

    public void OnClickToday() => TurnTo(TodayPage);

    public void OnClickWeek() => TurnTo(WeekPage);

    public void OnClickAllTime() => TurnTo(AllTimePage);

    protected override void OnFirstFrame()
    {
        Listen(PointerEventType.DragBegan, OnBeginDrag);
        Listen(PointerEventType.Dragged, Forward);
        Listen(PointerEventType.DragEnded, Forward);
        Listen(PointerEventType.DragPossible, Forward);

        // A wheel has no release to snap the pages at, so it is the list's even after a sideways gesture.
        Listen(PointerEventType.Wheel, pointer => Lists[currentPage].Handle(pointer));
        Listen(PointerEventType.Released, OnPointerUp);
        // Clearing isHorizontal keeps a tap that follows a sideways swipe from turning the page on
        // release.
        Listen(PointerEventType.Pressed, pointer => (touchPoint, isHorizontal) = (pointer.Position, false));
        pageScrollView.Moved += MoveTabBar;

        void Listen(PointerEventType type, Action<PointerEvent> callback) =>
            EventTriggerRegister.RegisterTriggerEvent(eventPad, type, callback);
    }

    protected override void OnLateFrame()
    {
        if (!isAutoCorrectPage || pageScrollView.IsDragged) return;
        isAutoCorrectPage = PageGlide.Step(pageScrollView, PageGlide.PositionOf(currentPage, Lists.Length));
    }

    private void FitPages()
    {
        // Converts the screen height to page units: 1440 by 2960 pixels gives 2960 * 1080 / 1440 =
        // 2220, less 420 leaves 1800.
        var height = Screen.Height * PageWidth / Screen.Width - PagesTop;
        foreach (var list in Lists) list.Object.Parent!.Parent!.Tall(height);
    }

    private void TurnTo(int page)
    {
        currentPage = Math.Clamp(page, TodayPage, AllTimePage);
        if (currentPage == WeekPage && !isWeekDownloaded) Download_WeeklyData();
        if (currentPage == AllTimePage && !isAllTimeDownloaded) Download_AllTimeData();
        isAutoCorrectPage = true;
    }

    private void OnBeginDrag(PointerEvent pointer)
    {
        var travel = pointer.Position - touchPoint;
        // A tie counts as upright and goes to the list.
        isHorizontal = Math.Abs(travel.X) > Math.Abs(travel.Y);
        Forward(pointer);
    }

    private void Forward(PointerEvent pointer) => (isHorizontal ? pageScrollView : Lists[currentPage]).Handle(pointer);

    private void OnPointerUp(PointerEvent pointer)
    {
        if (!isHorizontal) return;
        var travel = pointer.Position.X - touchPoint.X;
        // A swipe to the left has negative travel, so subtracting its sign moves on a page. At a
        // width of 1080 the limit is 270: -300 turns from page 0 to 1, while -200 glides back to
        // 0.
        TurnTo(Math.Abs(travel) > Screen.Width / 4 ? currentPage - Math.Sign(travel) : currentPage);
    }

    private void MoveTabBar(float position) =>
        tabBar.Offset = tabBar.Offset with { X = float.Lerp(tabBarStart.Offset.X, tabBarEnd.Offset.X, position) };
}
