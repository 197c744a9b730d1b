using System.Globalization;
using System.Text;
using System.Text.Json.Serialization;

namespace Brimdash.Game.Meta.Notifications;

/// <summary>One local notification: what it says and when it fires.</summary>
public sealed class NotificationEvent : SettingsAsset
{
    private const string CharacterMarker = @"\\U";

    /// <summary>The delay in seconds of a notification that has no moment of its own ahead.</summary>
    private const int Soon = 10;

    public string title = "title";

    /// <summary>A word of two backslashes, a U and a hexadecimal number stands for the character with that number.</summary>
    public string content = "content";

    /// <summary>For a reminder of a special event, the second of its parts is the event's id.</summary>
    public string saveKey = "notification_[eventId/keyName]_[time]";

    public TimeLine timeLine;

    [JsonIgnore]
    public string Title => title;

    [JsonIgnore]
    public string SaveKey => saveKey;

    public NotificationCycle Cycle => timeLine.notificationCycle;

    /// <summary>The text as the player reads it.</summary>
    [JsonIgnore]
    public string Content => string.Concat(content.Split(' ').Select(word => Decode(word) + " "));

    /// <summary>The seconds from now until it fires.</summary>
    public int Send_Delay => Cycle switch
    {
        NotificationCycle.FIXED_TIME => SecondsUntilTimeOfDay(),
        NotificationCycle.INVERVAL when !App.IsDevelopmentBuild => (int)timeLine.Span.TotalSeconds,
        NotificationCycle.TIME_BEFORE_EVENT_END => SecondsOrSoon(GetNotifyTime() - Time.LocalNow),
        _ => Soon,
    };

    /// <summary>Whether there is still time to remind the player of its special event.</summary>
    public bool CheckHasEventNotification() => GetNotifyTime() > Time.LocalNow;

    private static string Decode(string word) =>
        word.Contains(CharacterMarker)
        && int.TryParse(word.Replace(CharacterMarker, ""), NumberStyles.HexNumber, null, out var codePoint)
        && Rune.TryCreate(codePoint, out var character)
            ? character.ToString()
            : word;

    private static int SecondsOrSoon(TimeSpan wait) => wait.TotalSeconds >= 1 ? (int)wait.TotalSeconds : Soon;

    private int SecondsUntilTimeOfDay()
    {
        var wait = timeLine.Span - Time.LocalNow.TimeOfDay;
        if (wait <= TimeSpan.Zero) wait += TimeSpan.FromDays(1);
        return wait > TimeSpan.Zero ? (int)wait.TotalSeconds : Soon;
    }

    /// <summary>On the local clock, while the table gives an event's end in UTC.</summary>
    private DateTime GetNotifyTime()
    {
        var eventId = int.Parse(saveKey.Split('_')[1], CultureInfo.InvariantCulture);
        var end = EventManager.Instance.GetEventEndTime(eventId);
        return end == DateTime.MinValue ? end : Time.ToLocal(end - timeLine.Span);
    }
}
