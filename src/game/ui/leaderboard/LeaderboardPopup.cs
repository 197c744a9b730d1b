/*
 * Fills the three boards and handles profile changes made from this screen. On waking it sizes the
 * pages, shows the local bests and downloads the day's board; the other two wait until TurnTo asks
 * for them. Await clears a list and returns the callback that later ranks the entries, updates the
 * own row and appends the rest. A new profile is saved, drawn in the own rows and announced with
 * ProfileUpdateEvent, which the cells listen for.
 */
using System.Globalization;

namespace Brimdash.Game.UI.Leaderboard;

/// <summary>
/// The boards of today, this week and all time, side by side, each above the player's own row. A board is downloaded
/// when it is first needed, and at most once.
/// </summary>
public sealed partial class LeaderboardPopup : Component
{
    /// <summary>
    /// Text with any of these counts as no rank. The dash that a cell shows for rank 0 is among
    /// them.
    /// </summary>
    private const string InvalidChars = "'\"~`!@#$%^&*()+=><|{}/\\:;,?-_ ";

    private RecyclingList todayScrollView = null!;
    private RecyclingList weekScrollView = null!;
    private RecyclingList allTimeScrollView = null!;
    private LeaderboardCell todayMyCell = null!;
    private LeaderboardCell weekMyCell = null!;
    private LeaderboardCell allTimeMyCell = null!;
    private SceneObject loading = null!;
    private bool isWeekDownloaded;
    private bool isAllTimeDownloaded;

    private static EditProfileManager Profile => EditProfileManager.Instance;

    private static LeaderboardHelper Boards => LeaderboardHelper.Instance;

    private static int Stage => ScoreManager.Instance.StageNumber;

    public void Show()
    {
        Object.Active = true;
        AdsManager.Instance.SetBannerAdVisible(false);
    }

    /// <summary>
    /// Deactivates the popup without destroying it, so the filled lists and the download flags are
    /// kept for the next Show.
    /// </summary>
    public void Hide()
    {
        UIManager.instance.SetFitHeight();
        UIManager.instance.ShowMainMenu();
        Object.Active = false;
        AdsManager.Instance.SetBannerAdVisible(true);
    }

    public void OnClickPlayerProfile()
    {
        var editor = UIManager.instance.EditProfilePopup;
        editor.Object.BringToFront();
        editor.Object.Active = true;
        editor.onProfileChangedCallback += OnProfileChanged;
    }

    public void OnProfileChanged(string name, PictureSource? selectProfileSprite, string id)
    {
        // Saving comes first, because the own rows and the cells that hear the event read name and
        // picture from the profile manager. An id that isn't a whole number throws here, before
        // anything is changed.
        Profile.SaveData(name, int.Parse(id, CultureInfo.InvariantCulture));
        ScoreManager.Instance.OnProfileChanged();
        ShowLocalBests();
        LoggingZvrHelper.Log_SkinChanged("success", "profile_picture", id, CategoryType.ProfilePicture);
        EventCenter.PostEvent(new ProfileUpdateEvent());
    }

    protected override void OnWake()
    {
        FitPages();

        // Before the download, whose reply can come sooner than the first frame and would then lose its rank.
        ShowLocalBests();
        Download_DailyData();
    }

    /// <summary>The rank that a label shows, or 0 when it shows none.</summary>
    private static int stringFilter(string input) =>
        input.Length == 0 || input.Any(InvalidChars.Contains) ? 0 : int.Parse(input, CultureInfo.InvariantCulture);

    /// <summary>
    /// Carries this device's udid, by which a cell knows the row as the player's.
    /// </summary>
    private static LeaderboardData OwnRow(int rank, long score) =>
        new(ApplicationInfo.Udid, rank, $"{Profile.ProfileGetPictureID()}", score, Profile.ProfileGetPlayerName());

    private static LeaderboardData RowOf(LeaderboardDataEntry entry, int rank)
    {
        // An entry without a udid gets an empty one. The player's own entry takes name and picture
        // from the profile, not from the board; another's entry without a picture id borrows the
        // player's picture.
        var udid = Tag("udid") ?? "";
        return udid == ApplicationInfo.Udid
            ? OwnRow(rank, entry.score)
            : new(udid, rank, Tag("picid") ?? $"{Profile.ProfileGetPictureID()}", entry.score, entry.name);

        string? Tag(string key) => entry.metaData?.GetValueOrDefault(key) is { } value ? ParseApi.TextOf(value) : null;
    }

    /// <summary>Each own row keeps the rank that it has.</summary>
    private void ShowLocalBests()
    {
        Show(todayMyCell, Boards.LocalDailyHighScore);
        Show(weekMyCell, Boards.LocalWeeklyHighScore);
        Show(allTimeMyCell, Boards.LocalAllTimeHighScore);

        // The rank is read back from the label, since no field keeps it: "12" stays 12 and "-"
        // stays 0.
        static void Show(LeaderboardCell cell, long best) =>
            cell.UpdateItemData(OwnRow(stringFilter(cell.playerRank.Text), best));
    }

    private void Download_DailyData() => Boards.DownloadDailyScores(Await(todayScrollView, todayMyCell), Stage);

    private void Download_WeeklyData()
    {
        // Set before the request goes out, so returning to the page while it runs doesn't start a
        // second one.
        isWeekDownloaded = true;
        Boards.DownloadWeeklyScores(Await(weekScrollView, weekMyCell), Stage);
    }

    private void Download_AllTimeData()
    {
        isAllTimeDownloaded = true;
        Boards.DownloadAllTimeScores(Await(allTimeScrollView, allTimeMyCell), Stage);
    }

    /// <summary>Clears a page for its download, and gives the completion that fills it.</summary>
    private LeaderboardHelper.OnScoresDownloadedCallback Await(RecyclingList list, LeaderboardCell myCell)
    {
        loading.Active = true;
        list.Replace([]);
        return (data, _) =>
        {
            // The reply can come after the popup is gone, when its widgets must not be touched.
            if (IsDestroyed) return;
            // The rank is the place in the sorted list, from 1, so equal scores still get
            // different ranks.
            var rows = data.Descending().Select((entry, index) => RowOf(entry, index + 1)).ToList();
            // If the player is listed more than once, the lowest placed entry counts. If not
            // listed, the own row keeps its local best.
            if (rows.FindLast(row => row.udid == ApplicationInfo.Udid) is { } mine) myCell.UpdateItemData(mine);
            list.Append(rows);
            if (rows.Count == 0) EmptyNote.Copy(list);
            loading.Active = false;
        };
    }
}
