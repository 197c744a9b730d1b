namespace Brimdash.Game.Services.Sharing;

/// <summary>Hands a screenshot and a text to the phone's share sheet.</summary>
public sealed class ShareHelper : ShareHelperBase
{
    private const string FileName = "shareImage.png";
    private const int MostFramesToWait = 120;

    private static ShareHelper? instance;

    public static ShareHelper Instance => OneOf.Lazily(ref instance, _ => Initialize());

    public override void ShowShareScreen(string? customMessage, Action? onShareScreenCallback)
    {
        base.ShowShareScreen(customMessage ?? "", onShareScreenCallback);
        var host = GlobalContext.Instance;
        host.Run(CaptureDeathFrame(() => host.Run(ShareImage(customMessage))));
    }

    private static void Initialize()
    {
        GlobalContext.Instance.ReceiverAnchor.Add<ShareScreenReceiver>();
        GlobalContext.Instance.ReceiverAnchor.Add<ShareVideoReceiver>();
    }

    private static bool TryDelete(string file)
    {
        try
        {
            if (Path.Exists(file)) File.Delete(file);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Warning($"The last shared picture could not be replaced: {exception.Message}");
            return false;
        }
    }

    private IEnumerator<Wait> ShareImage(string? customMessage)
    {
        var plugin = NativePlugins.Require("ShareUtils");
        var folder = plugin.Call<string?>("getInternalScreenshotDirectoryPath");
        var file = Path.Combine(string.IsNullOrEmpty(folder) ? App.DataFolder : folder, FileName);

        // The file's appearing is the only sign that the screenshot is done, so the last one has to go.
        if (TryDelete(file))
        {
            TakeScreenshot(file, true);
            for (var waits = 0; waits < MostFramesToWait && !File.Exists(file); waits++) yield return Wait.EndOfFrame;
        }
        else
        {
            // Better the text alone than with a picture of another run.
            file = "";
        }

        plugin.Call("shareImage", customMessage ?? "", "", file);
        onShareScreenCallback?.Invoke();
    }
}
