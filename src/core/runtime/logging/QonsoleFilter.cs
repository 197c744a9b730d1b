using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Qelt;

/// <summary>A set of <see cref="Qonsole.LogLevel"/>s: the bit of each is 1 shifted by its number.</summary>
[Flags]
public enum LogTypeFlags
{
    None = 0,
    Error = 1,
    Assert = 2,
    Warning = 4,
    Log = 8,
    Exception = 16,
}

/// <summary>Picks lines for the console to ignore, by level and optionally by a pattern in the message.</summary>
public struct QonsoleFilter(LogTypeFlags types, string? messageRegex = null, bool invert = false)
{
    private const RegexOptions REGEX_OPTS =
        RegexOptions.Compiled | RegexOptions.Singleline | RegexOptions.CultureInvariant;

    /// <summary>In ticks: half a millisecond.</summary>
    private const long REGEX_TIMEOUT = 5000;

    /// <summary>Inverts the whole test, so that every line of a level outside the set matches.</summary>
    public bool Invert = invert;

    public LogTypeFlags Types = types;

    [JsonInclude] private string? m_MessageRegex = messageRegex;
    [NonSerialized] private Regex? m_Regex;

    /// <summary>Compiles the pattern, and says whether there is one.</summary>
    public bool HasRegex()
    {
        RecompileRegex();
        return m_Regex is not null;
    }

    public void RecompileRegex() => m_Regex =
        m_MessageRegex.IsEmpty() ? null : new Regex(m_MessageRegex, REGEX_OPTS, TimeSpan.FromTicks(REGEX_TIMEOUT));

    /// <summary>A pattern that runs out of time matches nothing, inverted or not, so the line is written.</summary>
    public readonly bool IsMatch(Qonsole.LogLevel level, string message)
    {
        if (((int)Types & (1 << (int)level)) == 0) return Invert;
        try
        {
            return (m_Regex?.IsMatch(message) ?? true) != Invert;
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }
}
