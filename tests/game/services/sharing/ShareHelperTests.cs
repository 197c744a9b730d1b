using Brimdash.Phone;

namespace Brimdash.Game.Tests.Services.Sharing;

public class ShareHelperTests
{
    [Fact]
    public void When_the_last_picture_cannot_be_replaced_the_text_is_shared_without_it() => Sandbox.Run(engine =>
    {
        // No permission holds an administrator back.
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess) return;

        engine.StartFramework();
        var folder = Directory.CreateDirectory(Path.Combine(Handset.Folder, "shared"));
        File.WriteAllText(Path.Combine(folder.FullName, "shareImage.png"), "another run");
        folder.UnixFileMode &= ~UnixFileMode.UserWrite;
        var hasEnded = false;

        ShareHelper.Instance.ShowShareScreen("Beat this!", () => hasEnded = true);
        engine.Frames(5);
        folder.UnixFileMode |= UnixFileMode.UserWrite;

        Assert.True(hasEnded);
        Assert.Equal("Beat this!", engine.System.Clipboard);
        Assert.DoesNotContain(CanvasQuery.Texts(), text => text.EndsWith(".png"));
    });
}
