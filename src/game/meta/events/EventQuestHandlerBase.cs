namespace Torvane;

/// <summary>Makes the quests that the scheduler asks for, and leaves each as the scheduler's current quest.</summary>
public abstract class EventQuestHandlerBase
{
    /// <param name="value">The day of the week on which the daily period began.</param>
    public abstract void StartDailyEvent<T>(T value);

    /// <param name="value1">The id of the quest's row.</param>
    /// <param name="value2">The id of the reward item.</param>
    public abstract void StartSpecialEvent<T>(T value1, T value2);
}
