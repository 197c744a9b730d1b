/*
 * Checks the building blocks that screens are made of: the popup, the button and the icons. The
 * first two are placed on a canvas and worked by key or tap, while the icons are drawn straight
 * into a bitmap.
 */
using Brimdash.Framework.Context;
using Brimdash.Game.UI;
using SkiaSharp;

namespace Brimdash.Game.Tests.UI;

public class KitTests
{
    [Fact]
    public void APopupCoversTheScreenHoldsItsChildrenAndClosesWithTheBackKey() => Sandbox.Run(engine =>
    {
        GlobalContext.OnBeforeSceneLoadRuntimeMethod();
        var (behind, ok) = (Kit.Button("", null).Top(), Kit.Button("", null));
        // The closing action captures this variable before Popup has returned, so it must be
        // declared first. It is read only when the popup closes.
        Picture popup = null!;
        popup = Kit.Popup(() => popup.Hidden(), Kit.Heading(), Kit.Body(), ok);
        Ui.Canvas("Screen").Holding(behind, popup);
        // The popup must open even while the game's time stands still.
        Time.Scale = 0;
        engine.Seconds(0.5);

        var card = Box.Of(SceneObject.Find("Card")!).ScreenRect;
        Assert.Equal(450, card.Width);
        // The last child lies just inside the card's lower edge, so the card has grown to fit its
        // contents.
        Assert.InRange(card.Bottom - ok.Box.ScreenRect.Bottom, 10, 50);
        Assert.Equal((false, true), (CanvasQuery.IsReachable(behind), CanvasQuery.IsReachable(ok)));

        engine.Press(Key.Back);
        Assert.True(CanvasQuery.IsReachable(behind));
    });

    [Fact]
    public void AButtonThatHidesItselfWhenClickedComesBackUnsunk() => Sandbox.Run(engine =>
    {
        var button = Kit.Button("", null).Named("Go");
        button.Clicked += () => button.Hidden();
        Ui.Canvas("Screen").Holding(button);
        // Taken before the tap, since a press sinks the face and the click hides the button before
        // it could rise visibly.
        var resting = button.Face!.Offset;

        engine.Tap("Go");

        Assert.Equal((false, resting), (button.Object.Active, button.Face.Offset));
    });

    [Fact]
    public void EveryIconExistsAndDrawsSomething() => Sandbox.Run(engine =>
        Assert.All(typeof(Icons).GetProperties(), property =>
        {
            using var pixels = new SKBitmap(32, 32);
            using var canvas = new SKCanvas(pixels);
            canvas.Clear();
            ((VectorIcon)property.GetValue(null)!).Draw(canvas, SKRect.Create(32, 32), Color.White);
            // Of 1024 pixels, 64 to 1000 must be mostly opaque, which rules out both a blank icon
            // and a filled square.
            Assert.InRange(pixels.Pixels.Count(pixel => pixel.Alpha > 128), 64, 1000);
        }));
}
