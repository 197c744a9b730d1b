/*
 * Checks how the back key is shared among screens that carry an AndroidBackButton. The newest
 * active screen takes the press, and a closed one leaves the key to the screen below. Closable
 * builds such screens and records each close by name.
 */
namespace Brimdash.Game.Tests.Services.BackKey;

public class AndroidBackButtonTests
{
    [Fact]
    public void Each_press_goes_to_the_newest_screen_alone() => Sandbox.Run(engine =>
    {
        engine.StartFramework();
        List<string> closed = [];
        var (store, popup) = (Closable("store", closed), Closable("popup", closed));
        // An unusable popup still takes the press: it does not close, and neither does the store
        // beneath it.
        popup.Usable = false;
        engine.Press(Key.Back);
        Assert.Empty(closed);

        popup.Usable = true;
        engine.Press(Key.Back);
        Assert.Equal(["popup"], closed);
        engine.Press(Key.Back);
        // Both screens are closed by now, so this press does nothing. The store answers again only
        // once it is active.
        engine.Press(Key.Back);
        store.Object.Active = true;
        engine.Press(Key.Back);
        Assert.Equal(["popup", "store", "store"], closed);
    });

    [Fact]
    public void A_failing_callback_is_logged_and_the_key_goes_on_working() => Sandbox.Run(engine =>
    {
        engine.StartFramework();
        new SceneObject("Screen")
            .Add(new AndroidBackButton { isAutoCallButtonClickEvent = false })
            .SetBackCallback(() => throw new InvalidOperationException());
        engine.Press(Key.Back);
        engine.Press(Key.Back);

        Assert.Equal(2, engine.Errors.Count(error => error.Contains("AndroidBackButton: Error=")));
    });

    private static Button Closable(string name, List<string> closed)
    {
        var button = Ui.Button(name, () => closed.Add(name));
        button.Clicked += () => button.Object.Active = false;
        button.Object.Add<AndroidBackButton>();
        return button;
    }
}
