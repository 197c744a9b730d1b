using System.Globalization;

namespace Brimdash.Game.Meta.Events;

/// <summary>Keeps when a special quest last made progress, by the device's own clock, for the analytics.</summary>
public static class TimeTool
{
    private const string Key = "SpecialQuestTimeKey";
    private const string StoredForm = "MM-dd-yyyy HH_mm_ss";

    /// <summary>1 within a day of the last progress or without any, 2 during the next day, and so on.</summary>
    public static int CalculateEventProgressTime() =>
        DateTime.TryParseExact(Preferences.GetString(Key), StoredForm, CultureInfo.InvariantCulture, default, out var last)
            ? (Time.LocalNow - last).Days + 1
            : 1;

    internal static void NoteProgress() =>
        Preferences.Set(Key, Time.LocalNow.ToString(StoredForm, CultureInfo.InvariantCulture));
}
