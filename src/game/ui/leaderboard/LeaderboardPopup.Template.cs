/*
 * Builds the leaderboard screen: three pages side by side in a horizontal scroll view, with the
 * tabs above and a gesture pad over them. Building fills the widget fields that the popup's other
 * methods use, so it has to come before them. Each page pairs a recycled list with a strip for the
 * player's own row, and both use the LeaderboardCell.Row template.
 */
namespace Brimdash.Game.UI.Leaderboard;

// The banner is away while this screen is up, so the pages run to the bottom.
public sealed partial class LeaderboardPopup
{
    private const int PageWidth = 1080;
    private const int PagesTop = 420;
    private const float TabWidth = 330;
    /// <summary>
    /// Both the height of the strip and the list's bottom inset, so the last row can't end up
    /// behind the strip.
    /// </summary>
    private const float OwnRowStrip = 212;

    public static Template<LeaderboardPopup> Panel => Template.Of<LeaderboardPopup>("Leaderboard Screen", screen =>
    {
        var pages = Ui.Box(
            Page(TodayPage, out screen.todayScrollView, out screen.todayMyCell),
            Page(WeekPage, out screen.weekScrollView, out screen.weekMyCell),
            Page(AllTimePage, out screen.allTimeScrollView, out screen.allTimeMyCell)).Wide(3 * PageWidth);
        // The pad starts at PagesTop like the scroll view, which leaves the tabs and buttons above
        // it to take their own clicks.
        screen.Holding(Kit.Backdrop(
            Kit.Title("leaderboard_title", 76).FillWidth(180).Top(46),
            Kit.BackButton(screen.Hide),
            Kit.Button("profile_edit", screen.OnClickPlayerProfile, Palette.Pink, Icons.Pencil)
                .Sized(460, 106).Top(160).Named("Profile"),
            Kit.Card().FillHeight(296, -60),
            screen.Tabs(),
            screen.pageScrollView = Ui.Scroll(Orientation.Horizontal, pages).FillHeight(PagesTop, 0),
            screen.loading = Kit.Spinner(),
            screen.eventPad = Ui.Box().FillHeight(PagesTop, 0).Blocking().Named("Gesture pad")));
    });

    private static Template EmptyNote => new("Empty", note => note.With(
        Kit.Icon(Icons.Trophy, 240, Palette.Mist).Shifted(0, -130),
        Kit.Caption("leaderboard_empty", 48).Shifted(0, 60)));

    private static LeaderboardPage Page(int index, out RecyclingList list, out LeaderboardCell myCell)
    {
        list = Ui.List(LeaderboardCell.Row, LeaderboardCell.Height, gap: 14);
        var strip = Ui.Picture(Palette.Night).Tall(OwnRowStrip).Bottom();
        myCell = LeaderboardCell.Row.Copy(strip).Named("Own row");
        // Page 2 starts at 2 * 1080 = 2160. The height is left to FitPages, which goes up two
        // parents from the list, through its box, to reach the page; keep that nesting.
        return Ui.Make(new LeaderboardPage()).Named($"Page {index}").Wide(PageWidth).Left(index * PageWidth).Top()
            .Holding(Ui.Box(list).FillHeight(8, OwnRowStrip), strip);
    }

    private static Button Tab(string name, string key, Action onClick, int place) =>
        Kit.Tappable(name, onClick, Kit.Text(key, 50, Palette.Ink).FillWidth(12))
            .Wide(TabWidth).Shifted(place * TabWidth, 0);

    /// <summary>
    /// The two empty boxes only mark the ends of the bar's path, -330 and 330. MoveTabBar blends
    /// between them, so halfway gives 0, the middle of the week tab.
    /// </summary>
    private Box Tabs() => Ui.Box(
        Tab("Today", "leaderboard_today", OnClickToday, -1),
        Tab("Week", "leaderboard_week", OnClickWeek, 0),
        Tab("All time", "leaderboard_all_time", OnClickAllTime, 1),
        tabBarStart = Ui.Box().Sized(0).Shifted(-TabWidth, 0),
        tabBarEnd = Ui.Box().Sized(0).Shifted(TabWidth, 0),
        tabBar = Ui.Round(Palette.Pink).Sized(220, 12).Bottom(4).Shifted(-TabWidth, 0).Box).Tall(104).Top(306);
}
