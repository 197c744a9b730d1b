/*
 * Compares the gem pill of the main menu with the balance through earnings, a hidden menu and a
 * reload.
 */
using static Brimdash.Game.Tests.UI.FlowRig;

namespace Brimdash.Game.Tests.UI.Menu;

public class MainMenuTests
{
    private static string Balance => UIManager.instance.Object.GetBelow<MainMenuController>()!.Object
        .SelfAndDescendants().Single(part => part.Name == "Gem pill").AllBelow<Label>().Single().Text;

    [Fact]
    public void The_balance_follows_every_change_whether_the_menu_is_on_show_or_not() => Sandbox.Run(engine =>
    {
        // Set before the first scene, so the menu has to read the balance when it is built and not
        // just follow changes.
        engine.StartGame(() => GameCurrencyManager.Instance.CurrencyAmount = 40);
        Assert.Equal("40", Balance);

        GameCurrencyManager.Instance.Earn(80);
        engine.Frames();
        Assert.Equal("120", Balance);

        UIManager.instance.HideMainMenu();
        GameCurrencyManager.Instance.Earn(5);
        UIManager.instance.ShowMainMenu();
        engine.Frames();
        Assert.Equal("125", Balance);

        engine.Win();
        engine.Tap("Next");
        engine.AwaitReload();
        // The reload built a new menu. 40, 80 and 5 make 125, and the win has raised that to 175.
        Assert.Equal($"{Gems}", Balance);
        Assert.Equal(175, Gems);
    });
}
