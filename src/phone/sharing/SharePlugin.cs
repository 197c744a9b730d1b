/*
 * Gives the game a folder for its screenshots, then shares one by copying the text and opening a
 * ShareSheet. The game hears the outcome when that sheet closes.
 */
using System.Text.Json;

namespace Brimdash.Phone.Sharing;

/// <summary>The share plug-in. It shows where the picture was saved, and puts the text on the clipboard.</summary>
internal static class SharePlugin
{
    public static NativeClass Describe() => Handset.Plugin("ShareUtils")
        .Offer("getInternalScreenshotDirectoryPath", ScreenshotFolder)
        .Offer("shareImage", Share);

    private static string? ScreenshotFolder()
    {
        try
        {
            // An existing folder is no error here, so repeated calls return the same full path.
            return Directory.CreateDirectory(Path.Combine(Handset.Folder, "shared")).FullName;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            return null;
        }
    }

    private static void Share(string message, string subject, string file)
    {
        App.System.SetClipboard(message);
        // Settled before the sheet opens: Completed says whether the picture file existed, not
        // what the player did.
        var outcome = JsonSerializer.Serialize(new { Method = "clipboard", Completed = File.Exists(file) });
        Surface.Open(new ShareSheet(message, file), () => Handset.Tell("OnShareScreenComplete", outcome));
    }
}
