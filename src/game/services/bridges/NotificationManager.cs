using System.Globalization;

namespace Notification;

/// <summary>The schedule of local notifications. A player who is in the game needs no reminder of it.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    private const string AwakeCountKey = "AwakeCount";

    private NotificationList? notificationList;
    private bool followsFocus;

    private IEnumerable<NotificationEvent> Definitions => notificationList?.events ?? [];

    /// <summary>Cancels what is pending, now and at every change of focus. Called at each load of the main scene.</summary>
    public void RegisterEvent()
    {
        notificationList = Content.Load<NotificationList>("Notification/Notifications");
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

    /// <summary>Schedules every definition, except reminders of an event that it is too late for.</summary>
    public void RegisterRewardNotification()
    {
        foreach (var definition in Definitions)
        {
            var isTiedToEvent = definition.Cycle == NotificationCycle.TIME_BEFORE_EVENT_END;
            if (isTiedToEvent && !App.IsDevelopmentBuild && !definition.CheckHasEventNotification()) continue;

            var delay = definition.Send_Delay;
            LocalNotificationHelper.Instance.Add(delay, definition.Title, definition.Content);
            var due = Time.LocalNow.AddSeconds(delay);
            Preferences.Set(definition.SaveKey, due.ToString("MM/dd/yyyy hh:mm tt", CultureInfo.InvariantCulture));
        }

        Preferences.Save();
    }

    private void ResetNotification()
    {
        foreach (var definition in Definitions) Preferences.Set(definition.SaveKey, "");
        Preferences.Save();
        LocalNotificationHelper.Instance.CancelAll();
    }
}
