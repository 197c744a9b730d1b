namespace Brimdash.Framework.Sharing;

/// <summary>The base of the game's share helper: it captures the screen, and the subclass shares it.</summary>
public class ShareHelperBase
{
    /// <summary>The callback of the latest request, which the subclass runs when the sharing is done.</summary>
    protected Action? onShareScreenCallback;

    private readonly RenderTarget renderTexture = new(Screen.Width, Screen.Height);
    private Camera? mainCamera;

    private Camera? MainCamera => mainCamera.Exists() ? mainCamera : mainCamera = Camera.Main;

    public virtual void ShowShareScreen(string customMessage, Action? onShareScreenCallback) =>
        this.onShareScreenCallback = onShareScreenCallback;

    /// <summary>Reads the screen at the end of this frame. The PNG file appears, whole, two frames later.</summary>
    public virtual void TakeScreenshot(string filePath, bool saveToDisk) =>
        GlobalContext.Instance.Run(ReadScreen(image =>
        {
            if (saveToDisk) Save(image, filePath);
        }));

    /// <summary>Has the main camera draw one frame off-screen. Without a camera it only waits for that frame.</summary>
    protected IEnumerator<Wait> CaptureDeathFrame(Action? completion)
    {
        var camera = MainCamera;
        camera?.Target = renderTexture;
        yield return Wait.EndOfFrame;
        camera?.Target = null;
        completion?.Invoke();
    }

    private static void Save(Screenshot image, string filePath)
    {
        try
        {
            SafeFile.Replace(filePath, image.ToPng());
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Warning($"The screenshot could not be saved: {exception.Message}");
        }
    }

    private static IEnumerator<Wait> ReadScreen(Action<Screenshot> completion)
    {
        yield return Wait.EndOfFrame;
        using var image = Screenshot.Take();

        // Reading the pixels and encoding them are both slow, so they do not share a frame.
        yield return Wait.Frame;
        yield return Wait.Frame;
        completion(image);
    }
}
