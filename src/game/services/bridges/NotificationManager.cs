namespace Notification;

/// <summary>The schedule of local notifications. A player who is in the game needs no reminder of it.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    private const string AwakeCountKey = "AwakeCount";

    private bool followsFocus;

    /// <summary>Cancels what is pending, now and at every change of focus. Called at each load of the main scene.</summary>
    public void RegisterEvent()
    {
        ResetNotification();
        if (!followsFocus) App.FocusChanged += _ => ResetNotification();
        followsFocus = true;
    }

    /// <summary>True once in the life of an installation: at the second call.</summary>
    public bool CheckForRegister()
    {
        var calls = Preferences.GetInt(AwakeCountKey);
        if (calls is 0 or 1) Preferences.Set(AwakeCountKey, calls + 1);
        return calls == 1;
    }

    private void ResetNotification()
    {
        LocalNotificationHelper.Instance.CancelAll();
    }
}
