using System.Globalization;
using System.Text.Json.Serialization;

namespace Qelt;

// The short text form, such as "1.5s" or "3f", and the JSON form.
[JsonConverter(typeof(ContentConverter<TimeInterval>))]
public partial struct TimeInterval : IReadJson, IWriteJson
{
    private const char GREEK_MU = '\u03BC';
    private const char MICRO_SIGN = '\u00B5';

    public enum Units
    {
        Frames,
        Ticks,
        Microseconds,
        Milliseconds,
        Seconds,
        Minutes,
        Hours,
        Days,
        Weeks,
    }

    /// <summary>The unit in which that many ticks read best.</summary>
    public static Units DetectUnits(long ticks) => (ticks < 0 ? -ticks : ticks) switch
    {
        < 30 => Units.Ticks,
        < TimeSpan.TicksPerMillisecond => Units.Microseconds,
        < TimeSpan.TicksPerSecond / 2 => Units.Milliseconds,
        < 5 * TimeSpan.TicksPerMinute => Units.Seconds,
        < 4 * TimeSpan.TicksPerHour => Units.Minutes,
        < 3 * TimeSpan.TicksPerDay => Units.Hours,
        _ => Units.Days,
    };

    /// <summary>Reads a number and a unit, which is frames when absent. What is not a number counts as 0.</summary>
    public static TimeInterval SmolParse(string? text)
    {
        if (text.IsEmpty()) return Zero;
        var number = text.AsSpan(0, text.AsSpan().LastIndexOfAnyInRange('.', '9') + 1);
        var suffix = text.AsSpan(number.Length).Trim();
        double.TryParse(number, NumberStyles.Float | NumberStyles.AllowThousands, Strings.InvariantFormatter, out var x);

        // Raw counts can have more digits than a double holds.
        var isWhole = long.TryParse(number, Strings.InvariantFormatter, out var count);
        return suffix switch
        {
            [] or ['f', ..] => isWhole ? new(count, areFrames: true) : OfFrames((float)x),
            ['d', ..] => OfDays(x),
            ['h', ..] => OfHours(x),
            ['m', 's', ..] => OfMillis(x),
            ['m', ..] => OfMinutes(x),
            ['s', ..] => OfSeconds(x),
            ['u' or MICRO_SIGN or GREEK_MU, ..] => OfMicros(x),
            ['w', ..] => OfTicks(7 * OfDays(x).Ticks),
            _ => OfTicks(isWhole ? count : (long)x),
        };
    }

    public override readonly string ToString() => ToString(m_AsFrames ? Units.Frames : DetectUnits(Ticks));

    public readonly string ToString(Units units, string decimalFmt = "F1", IFormatProvider? provider = null)
    {
        provider ??= Strings.InvariantFormatter;
        var (number, suffix) = units switch
        {
            Units.Frames => (Frames.ToString(provider), "f"),
            Units.Microseconds => (Decimal(Micros), "μs"),
            Units.Milliseconds => (Decimal(Millis), "ms"),
            Units.Seconds => (Decimal(Seconds), "s"),
            Units.Minutes => (Decimal(Minutes), "m"),
            Units.Hours => (Decimal(Hours), "h"),
            Units.Days => (Decimal(Days), "d"),
            Units.Weeks => (Decimal(Days / 7), "w"),
            _ => (SystemTicks.ToString(provider), "t"),
        };
        return number + suffix;

        string Decimal(double value) => value.ToString(decimalFmt, provider);
    }

    /// <summary>Ticks as a bare number, frames as a string.</summary>
    public readonly string WriteJson(bool pretty) => m_AsFrames ? $"\"{Ticks.ToInvariant()}f\"" : Ticks.ToInvariant();

    /// <summary>Takes an integer as ticks, a fraction as seconds, the short text, or an object of the fields.</summary>
    public bool ReadJson(object? json)
    {
        TimeInterval? read = json switch
        {
            long count => OfTicks(count),
            string text => SmolParse(text),
            double seconds => OfSeconds(seconds),
            IDictionary<string, object?> fields => ReadFields(fields),
            _ => null,
        };
        this = read ?? this;
        return read is not null;
    }

    private readonly TimeInterval? ReadFields(IDictionary<string, object?> fields)
    {
        fields.TryGetValue(nameof(Ticks), out var count);
        fields.TryGetValue(nameof(m_AsFrames), out var flag);
        var asFrames = flag as bool? ?? m_AsFrames;
        return count switch
        {
            long number => new TimeInterval(number, asFrames),
            string text => new TimeInterval(long.Parse(text, Strings.InvariantFormatter), asFrames),
            _ => null,
        };
    }
}
