/*
 * Opens the share sheet with and without a picture on disk, then closes it with Back and reads the
 * completion message.
 */
namespace Brimdash.Phone.Tests.Sharing;

public class SharePluginTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sheet_copies_the_text_and_names_only_a_file_that_is_there(bool hasPicture) => Sandbox.Run(engine =>
    {
        var rig = PhoneRig.Start(engine);
        var plugin = PhoneRig.Plugin("ShareUtils");
        var file = Path.Combine(plugin.Call<string>("getInternalScreenshotDirectoryPath"), "picture.png");
        using var picture = Screenshot.Take();
        if (hasPicture) File.WriteAllBytes(file, picture.ToPng());

        plugin.Call("shareImage", "Look!", "", file);
        engine.Seconds(0.3);
        Assert.Equal("Look!", engine.System.Clipboard);
        // The path is passed in both cases, so the sheet itself must check that the file exists.
        Assert.Equal(hasPicture, CanvasQuery.Texts().Contains(file));

        engine.Press(Key.Back);
        // Back reports completion only when there was a picture.
        Assert.Equal(hasPicture, (bool)rig.Take("OnShareScreenComplete")["Completed"]!);
    });
}
