/*
 * Checks the settings menu against its configuration table, its crowded layout and its links. Each
 * test goes through Open, which starts the game with an optional table in place and taps through
 * to the menu, and then reads the grid, the opened addresses or the saved preferences.
 */
using Brimdash.Game.Tests.Meta;
using Brimdash.Game.UI.Settings;

namespace Brimdash.Game.Tests.UI.Settings;

public class SettingMenuTests
{
    private static CellLayout Grid => SettingMenu.instance.Object.GetBelow<CellLayout>()!;

    [Fact]
    public void The_table_orders_the_cells_and_one_without_a_row_stays_hidden() => Sandbox.Run(engine =>
    {
        // Sorted by order the enabled rows are 1, 3 and 0, which are the notification, vibration
        // and rate cells. Row 2 comes first by order but is not enabled.
        Open(engine, () => Shop.Table(
            "Setting", "0;order=3;enable=1", "1;order=1;enable=1", "2;order=0;enable=0", "3;order=2;enable=1"));
        Assert.Equal(
            ["Notification cell", "Vibration cell", "Rate cell"],
            Grid.Object.Children.Where(cell => cell.Active).Select(cell => cell.Name));
    });

    [Theory]
    [InlineData(6, 180)]
    [InlineData(7, 150)]
    public void Cells_and_toggles_narrow_when_the_grid_is_crowded(int cells, float width) => Sandbox.Run(engine =>
    {
        string[] rows = [.. Enumerable.Range(0, cells).Select(id => $"{id};order={id};enable=1")];
        Open(engine, () => Shop.Table("Setting", rows));
        Assert.Equal((width, width), (Grid.CellSize.X, CanvasQuery.Find("Sound on")[0].Box.ActualSize.X));
    });

    [Fact]
    public void The_links_open_their_pages_and_rating_is_remembered() => Sandbox.Run(engine =>
    {
        Open(engine);
        Network.Origin = Task.FromResult<Uri?>(new Uri("http://127.0.0.1:9"));
        foreach (var button in new[] { "Rate", "More games", "Updates", "About", "Privacy", "Terms" })
        {
            engine.Tap(button);
            engine.Seconds(0.3);
        }

        // Six taps give five addresses, because About opens no address but leads to Privacy and
        // Terms. That is also why the first Back below still ends inside the settings.
        Assert.Equal(
            ["/store", "/moreGames2/moregames.php", "/store", "/privacy", "/terms"],
            engine.System.Opened.Select(address => address.AbsolutePath));
        Assert.Equal(1, Preferences.GetInt("IsDoneRatingApp"));

        engine.Press(Key.Back);
        Assert.True(UIManager.instance.IsInSettingMenu);
        engine.Press(Key.Back);
        Assert.Equal((false, true), (UIManager.instance.IsInSettingMenu, FlowRig.Shows("Play")));
    });

    /// <summary>
    /// The two frames after the tap let the menu come up before a test measures it.
    /// </summary>
    private static void Open(TestEngine engine, Action? prepare = null)
    {
        engine.StartGame(prepare);
        engine.Tap("Settings");
        engine.Frames(2);
    }
}
