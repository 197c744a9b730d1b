/*
 * Draws one leaderboard row, both inside the recycled lists and as the separate own row below each
 * page. UpdateItemData takes a LeaderboardData, remembers its udid and fills the labels and
 * pictures; when the udid is this device's, name and picture come from the profile manager instead
 * of the row. From waking to destruction the cell listens for ProfileUpdateEvent, and redraws name
 * and picture if it then holds the player's row. The template has to run first, since it sets the
 * widget fields.
 */
using System.Globalization;

namespace Brimdash.Game.UI.Leaderboard;

/// <summary>Shows one row of a leaderboard. The player's own always follows their profile.</summary>
public sealed class LeaderboardCell : Component, IListCell
{
    public const float Height = 132;

    private static readonly Color PlayerGround = Color.Parse("#FFF2B8");

    private readonly PictureSource[] rankSprite = [Icons.GoldMedal, Icons.SilverMedal, Icons.BronzeMedal];

    private string udid = "";
    private Picture ground = null!;
    private Picture playerIcon = null!;
    private Picture rankIcon = null!;
    private Label playerName = null!;
    private Label playerScore = null!;

    public static Template<LeaderboardCell> Row => Template.Of<LeaderboardCell>("Row", cell =>
    {
        cell.ground = Kit.Tile(
            cell.rankIcon = Kit.Icon(null, 116).Left(16).Shifted(0, -2),
            cell.playerRank = Text("Rank", 46, TextAlign.Centre).Wide(120).Left(14),
            cell.playerIcon = Kit.Icon(null, 104).Left(144),
            cell.playerName = Text("Player", 48, TextAlign.Left).FillWidth(272, 270),
            cell.playerScore = Text("Score", 50, TextAlign.Right).Wide(220).Right(36));
        cell.Holding(cell.ground).FillWidth(Kit.Margin).Tall(Height);
    });

    /// <summary>
    /// Readable from outside because LeaderboardPopup reads the own row's rank back from this text.
    /// </summary>
    internal Label playerRank { get; private set; } = null!;

    private static EditProfileManager Profile => EditProfileManager.Instance;

    public void UpdateItemData(object data)
    {
        if (data is not LeaderboardData row) return;
        Object.Active = true;
        udid = row.udid;
        // Writes into the row object itself, so its other holders see the profile's name and
        // picture too.
        if (CheckIsPlayer())
        {
            (row.profileIconId, row.playerName) = ($"{Profile.ProfileGetPictureID()}", Profile.ProfileGetPlayerName());
        }

        ground.Color = CheckIsPlayer() ? PlayerGround : Palette.Mist;
        playerName.Text = row.playerName;
        playerRank.Text = NumberOrDash(row.rank);
        playerScore.Text = NumberOrDash(row.score);
        ShowIcon(int.TryParse(row.profileIconId, CultureInfo.InvariantCulture, out var iconId) ? iconId : null);
        // Rank 1 is index 0, gold. Rank 0 gives index -1 and rank 4 index 3, both outside the
        // array, so the result is null and no medal shows.
        ShowMedal(rankSprite.ElementAtOrDefault(row.rank - 1));
    }

    public void Hide() => Object.Active = false;

    public void UpdatePlayerProfile(ProfileUpdateEvent _)
    {
        if (!CheckIsPlayer()) return;
        playerName.Text = Profile.ProfileGetPlayerName();
        ShowIcon(Profile.ProfileGetPictureID());
    }

    public bool CheckIsPlayer() => udid == ApplicationInfo.Udid;

    protected override void OnWake() => EventCenter.RegisterEvent<ProfileUpdateEvent>(UpdatePlayerProfile);

    protected override void OnDestroyed() => EventCenter.UnregisterEvent<ProfileUpdateEvent>(UpdatePlayerProfile);

    /// <summary>Names are written by strangers, so nothing in a row is read as markup.</summary>
    private static Label Text(string name, float size, TextAlign align) =>
        Kit.Text("", size, Palette.Ink, align).Named(name).Set(label => label.ReadsTags = label.Wraps = false);

    /// <summary>
    /// Plain digits without group separators, because LeaderboardPopup.stringFilter parses the rank
    /// again; it reads the dash as 0.
    /// </summary>
    private static string NumberOrDash(long number) => number == 0 ? "-" : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The rank moves down onto a medal's disc, which hangs below its ribbon.</summary>
    private void ShowMedal(PictureSource? medal)
    {
        (rankIcon.Source, rankIcon.Object.Active) = (medal, medal is not null);
        // Set outright, not added to, so filling the same cell again doesn't push the rank further
        // down.
        playerRank.Box.Offset = playerRank.Box.Offset with { Y = medal is null ? 0 : 12 };
    }

    private void ShowIcon(int? pkId)
    {
        // With no icons loaded the picture stays as it was; an id that no icon has falls back to
        // the first icon.
        if (ProfileIcons.All is not [var first, ..] icons) return;
        icons.FirstOrDefault(icon => icon.FlightPkId == pkId, first).ShowPreviewIn(playerIcon);
    }
}
