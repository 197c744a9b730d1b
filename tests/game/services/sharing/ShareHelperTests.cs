using Brimdash.Phone;

namespace Brimdash.Game.Tests.Services.Sharing;

public class ShareHelperTests
{
    [Fact]
    public void When_the_last_picture_cannot_be_replaced_the_text_is_shared_without_it() => Sandbox.Run(engine =>
    {
        engine.StartFramework();

        // A folder in the picture's place is something that not even an administrator can delete as a file.
        Directory.CreateDirectory(Path.Combine(Handset.Folder, "shared", "shareImage.png"));
        var hasEnded = false;

        ShareHelper.Instance.ShowShareScreen("Beat this!", () => hasEnded = true);
        engine.Frames(5);

        Assert.True(hasEnded);
        Assert.Equal("Beat this!", engine.System.Clipboard);
        Assert.DoesNotContain(CanvasQuery.Texts(), text => text.EndsWith(".png"));
    });
}
