/*
 * Checks two popups that are created directly through PopupManager in a started game, without the
 * events that would normally call for them.
 */
using Brimdash.Game.Tests.Services;
using static Brimdash.Game.Tests.UI.FlowRig;

namespace Brimdash.Game.Tests.UI.Popups;

public class PopupTests
{
    /// <summary>
    /// The configured "yes" appears as "Yes!", while any other text is shown as it stands. A heart
    /// of 1 swaps the stars for the emblem.
    /// </summary>
    [Theory]
    [InlineData("yes", "Yes!", 0, "Stars")]
    [InlineData("Love it", "Love it", 1, "Emblem")]
    public void The_rate_me_popup_follows_the_remote_configuration(string yes, string shown, int heart, string picture) =>
        Sandbox.Run(engine =>
        {
            engine.StartGame();
            ServicesRig.Configure("GameConfig", "rateMePopupYesText", yes);
            ServicesRig.Configure("GameConfig", "rateMeHeart", heart);
            PopupManager.Instance.rateMePopup.CreatePopup();
            engine.Frames();

            Assert.True(Shows(shown));
            Assert.Equal([picture], new[] { "Stars", "Emblem" }.Where(name => SceneObject.Find(name) is not null));
        });

    [Fact]
    public void The_update_popup_can_only_be_accepted() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        var answers = "";
        var popup = PopupManager.Instance.updatePopup.CreatePopup();
        // The three answers add to one string, so a final "accept" also proves that the Back key
        // called nothing.
        popup.InitAction(() => answers += "accept", () => answers += "cancel", () => answers += "close");
        popup.ShowNewVersion("3.0");
        engine.Seconds(0.5);
        engine.Press(Key.Back);

        Assert.Contains("v3.0", CanvasQuery.Texts());
        // The menu behind has buttons too, so this also shows that the popup covers them.
        Assert.Equal(["Update"], CanvasQuery.Controls().Where(CanvasQuery.IsReachable).Select(control => control.Object.Name));
        engine.Tap("Update");
        Assert.Equal("accept", answers);
        Assert.False(popup.Exists());
    });
}
