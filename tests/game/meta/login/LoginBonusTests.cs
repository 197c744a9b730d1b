/*
 * Exercises the daily login bonus: when it is due, what its cells show, and what a plain claim or
 * a video claim pays. Open prepares the popup in a fixed order: the stored day, the server's time,
 * the bonus table, an optional translation, and only then the popup, which is built from them. The
 * tests then tap or call the popup and compare gems and login index.
 */
using Brimdash.Game.Tests.UI;

namespace Brimdash.Game.Tests.Meta.Login;

public class LoginBonusTests
{
    [Fact]
    public void Nothing_is_due_without_the_servers_time() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        Assert.False(LoginBonusManager.Instance.CheckIsNextDay());
    });

    [Fact]
    public void The_cells_show_the_days_before_today_as_claimed_and_agree_with_the_claim() => Sandbox.Run(engine =>
    {
        // The stored day counts from 0, so day 2 means that cells 0 and 1 are claimed and cell 2,
        // labelled "Day 3", is today's.
        var popup = Open(engine, day: 2, "0;diamond=10", "1;diamond=20");
        var cells = popup.Object.AllBelow<LoginBonusCell>().Select(cell => cell.Object).ToList();

        Assert.Equal(
            [true, true, false, false, false, false, false],
            cells.Select(cell => cell.Children.Single(child => child.Name == "ClaimMark").Active));
        Assert.Equal(popup.GetCellBg(LoginBunusCellType.CLAIMING), cells[2].Require<Picture>().Color);
        Assert.Equal(["Day 3", "30"], cells[2].AllBelow<Label>().Select(label => label.Text));

        // A tap in the middle claims nothing. One near the left edge claims the 30 that the cell
        // showed and moves the index from 2 to 3.
        engine.Tap(Screen.Size / 2);
        Assert.Equal(0, FlowRig.Gems);
        engine.Tap(new Vector2(5, Screen.Height / 2));
        Assert.Equal((30, 3), (FlowRig.Gems, LoginBonusManager.Instance.GetLoginIndex()));
    });

    [Fact]
    public void A_translation_with_a_stray_brace_still_has_its_number_filled_in() => Sandbox.Run(engine =>
    {
        // string.Format would throw on the lone braces in these texts, so the number has to be
        // filled in another way and the stray braces kept.
        var popup = Open(
            engine,
            day: 1,
            () => LocalizationHelper.Instance.UpdateCsv("Key,English\ndayIndex,{Day} {0} }\nlogin_claim_times,Claim {×{0}"),
            "1;diamond=20");

        var days = popup.Object.AllBelow<LoginBonusCell>().Select(cell => cell.Object.AllBelow<Label>().First().Text);
        Assert.Equal(Enumerable.Range(1, 7).Select(day => $"{{Day}} {day} }}"), days);
        Assert.Equal("Claim {×3", popup.Object.AllBelow<KitButton>().Single(button => button.Object.Name == "Claim with video").Label.Text);
    });

    /// <summary>
    /// Six seconds see the video through and pay 50 × 3 = 150; one second does not, and the plain
    /// 50 is paid once the video is closed.
    /// </summary>
    [Theory]
    [InlineData(6, 150)]
    [InlineData(1, 50)]
    public void While_its_video_runs_the_popup_takes_no_other_claim(int secondsWatched, int gems) => Sandbox.Run(engine =>
    {
        var popup = Open(engine, day: 0, "0;diamond=50");
        engine.Tap("Claim with video");
        // These calls go straight to the handlers, past the video that covers the popup. None may
        // pay or close it.
        popup.OnClickCaimButton();
        popup.OnClickBackground();
        popup.OnClickCaimButton_RV();
        Assert.Equal((0, true), (FlowRig.Gems, popup.Object.Active));

        // A whole video has paid, and the file holds it, before the player closes it.
        engine.Seconds(secondsWatched);
        var onDisk = FlowRig.OnDisk;
        // After a whole video the file already holds (150, 1). After a broken-off one it holds (0,
        // 0) until the close.
        var kept = gems > 50 ? (gems, 1) : (0, 0);
        Assert.Equal(kept, (onDisk.GetInt("CA"), onDisk.GetInt("LoginBounsIndex")));
        engine.Tap("Close");
        engine.Seconds(0.5);
        Assert.Equal((gems, 1, false), (FlowRig.Gems, LoginBonusManager.Instance.GetLoginIndex(), popup.Object.Active));
    });

    private static LoginBonusPopup Open(TestEngine engine, int day, params string[] rows) => Open(engine, day, null, rows);

    private static LoginBonusPopup Open(TestEngine engine, int day, Action? translate, params string[] rows)
    {
        var seconds = engine.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Answers with the sandbox's own time, and lives only until this method returns.
        using var server = new ScriptedServer(_ => $"timestamp={seconds};;;");
        engine.StartGame(() => SaveDataHelper.Instance.SetInt("LoginBounsIndex", day));
        engine.Seconds(3);
        Shop.Table("LoginBonus", rows);
        // Guards the setup: the bonus has to be due before the popup is opened.
        Assert.True(LoginBonusManager.Instance.CheckIsNextDay());
        translate?.Invoke();
        UIManager.instance.InitLoginBonus();
        engine.Seconds(0.5);
        return UIManager.instance.Object.GetBelow<LoginBonusPopup>()!;
    }
}
