/*
 * Follows one screenshot through ShareHelperBase frame by frame. Capturing borrows the camera by
 * giving it a render target, hands it back on the next frame, and then lets the callback ask for
 * the picture, which is written to disk some frames later. The order matters: a camera not given
 * back would leave the screen without its picture.
 */
using SkiaSharp;

namespace Brimdash.Framework.Tests.Sharing;

public class ShareHelperBaseTests
{
    [Fact]
    public void TheCameraIsGivenBackAndTheScreenshotArrivesTwoFramesLater() => Sandbox.Run(engine =>
    {
        Installation.Boot(engine);
        var camera = new SceneObject("Camera").Add(new Camera { Background = new Color(1, 0, 0) });
        var sharer = new Sharer();

        sharer.ShowShareScreen("", () => sharer.TakeScreenshot(Path.Combine(App.DataFolder, "shot.png"), true));
        Assert.NotNull(camera.Target);
        engine.Frames();
        Assert.Null(camera.Target);
        // Counted from the start, the file is still missing after the third frame and there after
        // the fourth.
        engine.Frames(2);
        Assert.False(FileHelper.IsFileExist(App.DataFolder, "shot.png"));
        engine.Frames();

        using var shot = SKBitmap.Decode(Path.Combine(App.DataFolder, "shot.png"));
        Assert.Equal((Screen.Width, Screen.Height, SKColors.Red), (shot.Width, shot.Height, shot.GetPixel(5, 5)));
    });

    /// <summary>
    /// Runs only the capture step, on GlobalContext.Instance, which is why the test boots the game
    /// first. The message is ignored.
    /// </summary>
    private sealed class Sharer : ShareHelperBase
    {
        public override void ShowShareScreen(string customMessage, Action? onShareScreenCallback) =>
            GlobalContext.Instance.Run(CaptureDeathFrame(onShareScreenCallback));
    }
}
