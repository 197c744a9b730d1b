/*
 * Shapes, filters and sends the console's lines according to stored settings. WritePlain, reached
 * and WriteAssertion each ask ShouldIgnore first, then add the context object through
 * FixupMessageContext, and finally pass the line to Write or, for a raised assertion, throw it.
 * The two cached headers and m_RtIgnoreFilters are derived from the serialized fields, so code
 * that changes those fields must call OnEdited for the change to take effect.
 */
using System.Text.Json.Serialization;
using EngineLog = Brimdash.Engine.Platform.Log;

namespace Qelt;

// The console's settings asset, which shapes and filters the lines.
public sealed partial class Qonsole
{
    private const string DEFAULT_QONSOLE_PREFIX = "<color=\"orange\">[Qonsole]</color>";
    private const bool DEFAULT_INCLUDE_CONTEXT = true;
    private const StackTraceOption DEFAULT_LOG_LOGOPT = StackTraceOption.NoStackTrace;
    private const bool DEFAULT_ASSERT_EXCEPTIONS = true;
    private const LogLevel DEFAULT_REACHED_LOGTYPE = LogLevel.Warning;
    private const StackTraceOption DEFAULT_REACHED_LOGOPT = StackTraceOption.Default;
    private const string DEFAULT_REACHED_MSG = "<b>Reached!</b>";
    private const LogLevel DEFAULT_ASSERT_LOGTYPE = LogLevel.Assert;
    private const StackTraceOption DEFAULT_ASSERT_LOGOPT = StackTraceOption.Default;
    private const string DEFAULT_ASSERT_MSG = "<b>Assertion failed!</b>";
    private const int DEFAULT_LOGONCE_MEMORY_SIZE = 256;

    /// <summary>
    /// JsonInclude is what makes the library's serializer write these private fields; the derived
    /// fields further down lack it and stay out of the JSON.
    /// </summary>
    [JsonInclude] private string m_QonsolePrefix = DEFAULT_QONSOLE_PREFIX;
    [JsonInclude] private bool m_IncludeContextInMessages = DEFAULT_INCLUDE_CONTEXT;
    [JsonInclude] private StackTraceOption m_LogStackTracePolicy = DEFAULT_LOG_LOGOPT;
    [JsonInclude] private bool m_AssertionsRaiseExceptions = DEFAULT_ASSERT_EXCEPTIONS;

    [JsonInclude]
    private LogFormatDef m_ReachedFormat = new(DEFAULT_REACHED_LOGTYPE, DEFAULT_REACHED_LOGOPT, DEFAULT_REACHED_MSG);

    [JsonInclude]
    private LogFormatDef m_AssertionFailedFormat = new(DEFAULT_ASSERT_LOGTYPE, DEFAULT_ASSERT_LOGOPT, DEFAULT_ASSERT_MSG);

    [JsonInclude] private int m_LogOnceMemorySize = DEFAULT_LOGONCE_MEMORY_SIZE;
    [JsonInclude] private List<QonsoleFilter> m_IgnoreFilters = [];

    /// <summary>
    /// Null means not built yet; the properties below fill the headers on first use.
    /// </summary>
    private string? m_FormattedReachedMessage;
    private string? m_FormattedAssertMessage;
    private QonsoleFilter[] m_RtIgnoreFilters = [];

    public enum LogLevel
    {
        Error,
        Assert,
        Warning,
        Log,
        Exception,
    }

    public enum StackTraceOption
    {
        /// <summary>The stack follows the line in development builds.</summary>
        Default,
        NoStackTrace,
    }

    private string ReachedMessage => m_FormattedReachedMessage ??= $"{m_QonsolePrefix} {m_ReachedFormat.BaseMessage}";

    private string AssertMessage =>
        m_FormattedAssertMessage ??= $"{m_QonsolePrefix} {m_AssertionFailedFormat.BaseMessage}";

    public override void OnEdited()
    {
        m_FormattedReachedMessage = m_FormattedAssertMessage = null;
        RecompileFilters();
    }

    /// <summary>The engine's log shows no rich text.</summary>
    protected override void OnWake()
    {
        m_QonsolePrefix = m_QonsolePrefix.RemoveHypertextTags();
        // Assigning to a member in place works because the format is a mutable struct held in a
        // field; through a property it would not compile.
        m_ReachedFormat.BaseMessage = m_ReachedFormat.BaseMessage.RemoveHypertextTags();
        m_AssertionFailedFormat.BaseMessage = m_AssertionFailedFormat.BaseMessage.RemoveHypertextTags();
        RecompileFilters();
    }

    private static string AppendContext(string msg, EngineObject ctx)
    {
        // A component is described by the object that carries it: an object Door in scene Hall
        // gives scene path: "Hall/Door". Anything without a carrier takes the asset branch, and
        // shows <no name> unless it is a named settings asset.
        var place = (ctx as SceneObject ?? (ctx as Component)?.Object) is { } carrier
            ? $"scene path: \"{carrier.Scene.Name}/{Named(carrier.Name)}\""
            : $"asset name: \"{Named((ctx as SettingsAsset)?.AssetName)}\"";
        return $"{Tagged(ctx.GetType(), msg)}\n({place})";

        static string Named(string? name) => name.NullCoerce() ?? "<no name>";
    }

    private static void Write(LogLevel level, StackTraceOption option, string text)
    {
        // Both conditions are needed: a release build writes no stack even for Default.
        if (option == StackTraceOption.Default && App.IsDevelopmentBuild) text += "\n" + Environment.StackTrace;
        if (level == LogLevel.Log) EngineLog.Info(text);
        else if (level == LogLevel.Warning) EngineLog.Warning(text);
        else EngineLog.Error(text);
    }

    private void WritePlain(LogLevel level, string? msg, EngineObject? ctx)
    {
        // The filters see the bare message, before the prefix and the context are added, and a
        // null message as empty text.
        if (ShouldIgnore(level, msg ??= "")) return;
        // The stack trace policy covers plain Log lines only; every other level takes the default.
        var option = level == LogLevel.Log ? m_LogStackTracePolicy : StackTraceOption.Default;
        Write(level, option, $"{m_QonsolePrefix} {FixupMessageContext(msg, ctx)}");
    }

    private void reached(string? msg, EngineObject? ctx)
    {
        var text = $"{ReachedMessage} {msg}";
        // Here the header is part of the tested text, so a filter's pattern can match the prefix
        // or the reached message as well.
        if (ShouldIgnore(m_ReachedFormat.LogType, text)) return;
        Write(m_ReachedFormat.LogType, m_ReachedFormat.LogOption, FixupMessageContext(text, ctx));
    }

    private void WriteAssertion(string msg, EngineObject? ctx, bool raise)
    {
        // An ignored assertion returns before the throw, so a filter silences the exception along
        // with the line.
        if (ShouldIgnore(m_AssertionFailedFormat.LogType, msg)) return;
        msg = FixupMessageContext(msg, ctx);
        // The header becomes the exception's Message, and the caller's text, with any context,
        // travels in UserMessage.
        if (raise) throw new FailedAssertionException(AssertMessage, msg);
        Write(m_AssertionFailedFormat.LogType, m_AssertionFailedFormat.LogOption, $"{AssertMessage} {msg}");
    }

    private string FixupMessageContext(string msg, EngineObject? ctx) =>
        m_IncludeContextInMessages && ctx.Exists() ? AppendContext(msg, ctx) : msg;

    /// <summary>
    /// One match is enough. FindLastIndex searches from the end and gives -1 for an empty array, so
    /// nothing is ignored without filters.
    /// </summary>
    private bool ShouldIgnore(LogLevel level, string msg) =>
        Array.FindLastIndex(m_RtIgnoreFilters, filter => filter.IsMatch(level, msg)) >= 0;

    /// <summary>
    /// The filters without a pattern collapse into one test of bits, which goes last and is tried first.
    /// </summary>
    private void RecompileFilters()
    {
        List<QonsoleFilter> compiled = [];
        var mask = LogTypeFlags.None;
        // Going backwards here and again in ShouldIgnore restores the order of the settings:
        // patterns A, B, C are stored as C, B, A and tried as A, B, C.
        for (var i = m_IgnoreFilters.Count - 1; i >= 0; i--)
        {
            var filter = m_IgnoreFilters[i];
            if (filter.HasRegex()) compiled.Add(filter);
            else mask |= filter.Invert ? ~filter.Types : filter.Types;
        }

        if (mask != LogTypeFlags.None) compiled.Add(new QonsoleFilter(mask));
        m_RtIgnoreFilters = [.. compiled];
    }

    /// <summary>How a special kind of line is written, and the words it begins with.</summary>
    public record struct LogFormatDef(LogLevel LogType, StackTraceOption LogOption, string BaseMessage);
}
