/*
 * Builds the popup's scene objects: a tile for each day of the cycle, a video button and a plain
 * claim button. Popup fills cellBg and days, which SetCells reads to dress each tile according to
 * the next claim's day. The back key and a tap on the background both take the plain claim, so
 * neither dismisses the popup unpaid.
 */
namespace Brimdash.Game.Meta.Login;

// Two rows of three days, and the last day as wide as both.
public sealed partial class LoginBonusPopup
{
    private const float DayWidth = 244;
    private const float DayHeight = 250;
    private const float DayGap = 24;

    public static Template<LoginBonusPopup> Popup => Template.Of<LoginBonusPopup>("Login Bonus", popup =>
    {
        // GetCellBg indexes this by the number of a LoginBunusCellType, so the order must follow
        // that enum.
        popup.cellBg = [Color.Parse("#DDF6E8"), Color.Parse("#FFF2B8"), Palette.Mist];
        // SetCells takes a tile's place among these children as its day, so keep them in day order
        // and add nothing else here.
        popup.days = Ui.Box([.. Enumerable.Range(0, LoginBonusManager.CycleDays).Select(Day)])
            .Sized(3 * DayWidth + 2 * DayGap, 3 * DayHeight + 2 * DayGap).Named("Days");
        var video = Kit.VideoButton("", popup.OnClickCaimButton_RV).Named("Claim with video");
        video.Label.Text = LocalizationHelperBase.GetText("login_claim_times").Replace("{0}", $"{Bonus.ExtraTimesForRV}");

        var dimmer = Kit.Popup(
            onClose: null,
            Kit.Heading("login_title", 84),
            Kit.Caption("login_message"),
            popup.days,
            video,
            Kit.OnBackKey(Kit.Button("login_claim", popup.OnClickCaimButton)).Sized(460, 130).Named("Claim"));
        popup.days.Parent!.Blocking();
        // Put first among the dimmer's children below, so that it lies behind the panel.
        var background = Ui.Button("Background", popup.OnClickBackground);
        popup.Holding(dimmer.Holding(background));
        background.Object.SiblingIndex = 0;
    });

    private static SceneObject Day(int day)
    {
        // Day 4 gives row 1 and column 1, so left 268 and top 274. Day 6 starts row 2 and is 780
        // wide.
        var (row, column) = Math.DivRem(day, 3);
        var isLast = day == LoginBonusManager.CycleDays - 1;
        var mark = Ui.Round(Palette.Green).Sized(104).Holding(Kit.Icon(Icons.Check, 64));
        return Kit.Tile(
                Kit.Text("", 40, Palette.Muted).FillWidth(12).Top(14).Named("Day_Text"),
                Gems(isLast ? 7 : row * 2 + 1).Shifted(0, -2),
                Kit.Text("", 52, Palette.Ink).FillWidth(12).Bottom(10).Named("Amount_Text"),
                Ui.Picture(Color.White.WithAlpha(0.45f), 36).Holding(mark).Named("ClaimMark"))
            .Sized(isLast ? 3 * DayWidth + 2 * DayGap : DayWidth, DayHeight)
            .Left(column * (DayWidth + DayGap)).Top(row * (DayHeight + DayGap));
    }

    /// <summary>A fan of an odd number of gems, the largest in the middle and in front.</summary>
    private static Box Gems(int count) => Ui.Box(
    [
        .. Enumerable.Range(-count / 2, count).OrderByDescending(Math.Abs).Select(place => Kit
            .Icon(Icons.Gem, 104 - Math.Min(Math.Abs(place), 1) * 16 - Math.Abs(place) * 8)
            .Shifted(place * 54, Math.Abs(place) * 8).Tilted(place * 12).Object),
    ]);
}
