namespace Brimdash.Game.Services.Support;

/// <summary>The bridge to the studio's in-app support chat.</summary>
public static class ParvoxPlugin
{
    private const string fullClassName = $"{NativePlugins.Package}.Parvox";

    private static ParvoxReceiver? parvoxReceiver;
    private static NativeClass? parvoxClass;

    public static bool IsInit { get; private set; }

    public static void Init(string username)
    {
        if (IsInit) return;
        parvoxReceiver = new SceneObject("ParvoxReceiver").Add<ParvoxReceiver>();
        if (!parvoxReceiver.Exists()) Log.Error("ParvoxPlugin.Init could not create the ParvoxReceiver object.");
        parvoxClass = Bridge.Find(fullClassName);
        parvoxClass?.Call("engineInit", App.Identifier, username);
        IsInit = true;
    }

    /// <summary>The callback runs when the chat has closed and the game is back.</summary>
    public static void OpenParvox(Action? onCloseCallback)
    {
        if (onCloseCallback is not null && parvoxReceiver.Exists()) parvoxReceiver.OnOpenParvox(onCloseCallback);
        if (IsInit) parvoxClass?.Call("openParvox");
        else Log.Error("ParvoxPlugin.OpenParvox failed! Please run after the ParvoxPlugin.Init method!");
    }

    /// <summary>Whether the application was opened from one of the chat's notifications.</summary>
    public static bool IsTapRemoteNotification()
    {
        if (IsInit) return parvoxClass?.Call<bool>("isTapEngineNotification") ?? false;
        Log.Error("ParvoxPlugin.IsTapRemoteNotification failed! Please run after the ParvoxPlugin.Init method!");
        return false;
    }
}
