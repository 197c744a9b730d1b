using Brimdash.Phone.Alerts;
using Brimdash.Phone.Android;
using Brimdash.Phone.Billing;
using Brimdash.Phone.Crashes;
using Brimdash.Phone.Mail;
using Brimdash.Phone.Notifications;
using Brimdash.Phone.Sharing;
using Brimdash.Phone.Support;

namespace Brimdash.Phone;

/// <summary>The phone around the game: stand-ins for its system classes and for the studio's native plug-ins.</summary>
public static class Handset
{
    /// <summary>The package of the studio's native plug-ins, in front of each one's simple class name.</summary>
    public const string PluginPackage = "example.torvane.plugins";

    private const string ReceiverName = "LarkspanReceiver";

    /// <summary>Where the phone keeps its own files, apart from the game's.</summary>
    public static string Folder => Path.Combine(App.DataFolder, "phone");

    /// <summary>The load hook: puts every stand-in class on the bridge.</summary>
    public static void Install()
    {
        NativeClass[] classes =
        [
            .. AndroidClasses.All(),
            new AlertPlugin().Describe(),
            new BillingPlugin().Describe(),
            new CrashLogger().Describe(),
            new SupportChatPlugin().Describe(),
            MailComposer.Describe(),
            NotificationTray.Describe(),
            SharePlugin.Describe(),
        ];
        foreach (var nativeClass in classes) Bridge.Register(nativeClass);
    }

    internal static NativeClass Plugin(string simpleName) => new($"{PluginPackage}.{simpleName}");

    /// <summary>Sends a plug-in's message to the game's receiver object.</summary>
    internal static void Tell(string methodName, string message) => Bridge.Tell(ReceiverName, methodName, message);

    /// <summary>
    /// Calls into the game from a thread that is not its own, as native code does. The thread is waited for, so
    /// that calls keep their order and land in the same frame however fast frames run.
    /// </summary>
    internal static void CallFromOwnThread(Action call)
    {
        var thread = new Thread(() => Guard.Run(call)) { Name = "Phone", IsBackground = true };
        thread.Start();
        thread.Join();
    }
}
