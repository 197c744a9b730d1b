namespace Brimdash.Game.UI.Events;

/// <summary>The wording of quests and countdowns, which the menu, the store and the event pages share.</summary>
public static class EventTexts
{
    public const string NoTimeLeft = "--:--:--";

    public static string CurrentQuest()
    {
        var events = EventManager.Instance;
        var kind = events.GetPkIdQuest(events.GetCurrentQuestPkId());
        return Quest(events.GetCurrentEventType(), kind, events.GetCurrentQuestDescriptionValue() ?? []);
    }

    /// <summary>The text of a kind of quest, with its values in the places marked %0%, %1% and so on.</summary>
    public static string Quest(EventType type, int kind, IReadOnlyList<int> values)
    {
        var text = LocalizationHelperBase.GetText($"event_quest_{type}{kind}");
        for (var i = 0; i < values.Count; i++) text = text.Replace($"%{i}%", $"{values[i]}");
        return text;
    }

    /// <summary>Writes the time left once a second, as in "26:03:04", and takes the button away when none is.</summary>
    public static IEnumerator<Wait> CountDown(Func<TimeSpan> timeLeft, Label label, Button playButton)
    {
        playButton.Usable = true;
        for (var remaining = timeLeft(); remaining > TimeSpan.Zero; remaining = timeLeft())
        {
            label.Text = $"{(long)remaining.TotalHours}:{remaining.Minutes:00}:{remaining.Seconds:00}";
            yield return Wait.Seconds(1);
        }

        playButton.Usable = false;
        label.Text = NoTimeLeft;
    }
}
