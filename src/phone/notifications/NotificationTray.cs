namespace Brimdash.Phone.Notifications;

/// <summary>The local-notification plug-in. Nothing runs once the game has quit, so it keeps a journal.</summary>
internal static class NotificationTray
{
    public static NativeClass Describe()
    {
        var journal = new Journal("notifications");
        return Handset.Plugin("LocalNotificationPlugin")
            .Offer("add", (int seconds, string title, string content) =>
                journal.Note($"add in {seconds} s: {title}: {content}"))
            .Offer("cancelAll", () => journal.Note("cancel all"));
    }
}
