/*
 * Static calls come in through many overloads and funnel into a few: those that take a type put
 * its bracketed name before the message and call the plain ones, which pass it to the loaded asset
 * through Current. The Once calls first consult a static set of hashes that they share. NFE takes
 * another path: it asks the asset's filter itself and then writes to the platform's log. Panic
 * writes an error and then quits, even when Current is null and the error goes nowhere.
 */
namespace Qelt;

/// <summary>
/// The library's log console: tags each line, says which object it is about, and drops what its filters match.
/// While its settings asset is not loaded, nothing is written.
/// </summary>
public sealed partial class Qonsole : AssetSingleton<Qonsole>
{
    /// <summary>
    /// Holds hashes instead of messages, so two different lines whose hashes collide count as one.
    /// </summary>
    private static readonly HashSet<int> s_LoggedOnceHashes = [];

    /// <summary>
    /// Without the asset, reading gives the default and a write is dropped silently, so a value set
    /// too early is lost.
    /// </summary>
    public static string Prefix
    {
        get => Current?.m_QonsolePrefix ?? DEFAULT_QONSOLE_PREFIX;
        set => Current?.m_QonsolePrefix = value;
    }

    /// <summary>Whether <see cref="FailAssertion"/> throws instead of writing.</summary>
    public static bool RaiseExceptions
    {
        get => Current?.m_AssertionsRaiseExceptions ?? DEFAULT_ASSERT_EXCEPTIONS;
        set => Current?.m_AssertionsRaiseExceptions = value;
    }

    public static void Log(string? msg, EngineObject? ctx = null) => Current?.WritePlain(LogLevel.Log, msg, ctx);

    public static void Warn(string? msg, EngineObject? ctx = null) => Current?.WritePlain(LogLevel.Warning, msg, ctx);

    public static void Error(string? msg, EngineObject? ctx = null) => Current?.WritePlain(LogLevel.Error, msg, ctx);

    public static void Log(Type type, string? msg) => Log(Tagged(type, msg));

    public static void Warn(Type type, string? msg) => Warn(Tagged(type, msg));

    public static void Error(Type type, string? msg) => Error(Tagged(type, msg));

    public static void Log<T>(string? msg) => Log(typeof(T), msg);

    public static void Warn<T>(string? msg) => Warn(typeof(T), msg);

    public static void Error<T>(string? msg) => Error(typeof(T), msg);

    public static void LogOnce(string? msg, EngineObject? ctx = null)
    {
        if (!AlreadyLogged(msg, ctx)) Log(msg, ctx);
    }

    public static void WarnOnce(string? msg, EngineObject? ctx = null)
    {
        if (!AlreadyLogged(msg, ctx)) Warn(msg, ctx);
    }

    public static void ErrorOnce(string? msg, EngineObject? ctx = null)
    {
        if (!AlreadyLogged(msg, ctx)) Error(msg, ctx);
    }

    /// <summary>Reports a non-fatal exception, unless it was silenced.</summary>
    public static void NFE(Exception? ex) => NFE(ex, null);

    /// <inheritdoc cref="NFE(Exception)"/>
    public static void NFE(Exception? ex, EngineObject? ctx)
    {
        // The null test must come first, because the filter needs the exception's message.
        if (ex is null or FauxException || Current is null || Current.ShouldIgnore(LogLevel.Exception, ex.Message)) return;
        // The platform call takes only the exception, so the object's text travels in its Data.
        if (ctx.Exists()) ex.Data["context"] = ctx.ToString();
        Brimdash.Engine.Platform.Log.Exception(ex);
    }

    /// <summary>Says that the program got here.</summary>
    public static void Reached(EngineObject? ctx = null) => Current?.reached("", ctx);

    public static void Reached(string? msg) => Current?.reached(msg, null);

    public static void Reached(Type type, string? msg) => Reached(Tagged(type, msg));

    public static void Reached<T>(string? msg) => Reached(typeof(T), msg);

    /// <summary>
    /// The text is fixed, so only the object tells one call from another.
    /// </summary>
    public static void ReachedOnce(EngineObject? ctx = null)
    {
        if (!AlreadyLogged("ReachedOnce", ctx)) Reached(ctx);
    }

    /// <exception cref="FailedAssertionException">When <see cref="RaiseExceptions"/> is set.</exception>
    public static void FailAssertion(string? msg, EngineObject? ctx = null) =>
        Current?.WriteAssertion(msg ?? "", ctx, RaiseExceptions);

    public static void FailAssertionNoThrow(string? msg, EngineObject? ctx = null) =>
        Current?.WriteAssertion(msg ?? "", ctx, raise: false);

    /// <summary>Writes an error and closes the application after this frame, so that pending writes are made.</summary>
    public static void Panic(string? msg, EngineObject? ctx)
    {
        Error("PANIC! " + msg, ctx);
        App.Quit();
    }

    public static void Panic(string? msg) => Panic(msg, Current);

    public static void Panic(EngineObject? ctx) => Panic("", ctx);

    public static void Panic(Type type) => Panic($"[{type.NiceName()}]", null);

    public static void Panic<T>() => Panic(typeof(T));

    private static string Tagged(Type type, string? msg) => $"[{type.NiceName()}] {msg}";

    /// <summary>
    /// Asking also records the line, so ask once for each write. The key leaves out the level: a
    /// line written by LogOnce also silences WarnOnce.
    /// </summary>
    private static bool AlreadyLogged(string? msg, EngineObject? ctx)
    {
        var capacity = Current?.m_LogOnceMemorySize ?? DEFAULT_LOGONCE_MEMORY_SIZE;
        // A capacity below 1 turns the memory off, and repeats are written.
        if (capacity < 1) return false;
        // The size is checked before the lookup, and a full set is emptied whole. With a capacity
        // of 2, the lines A, A, B, A are written as A, B, A.
        if (s_LoggedOnceHashes.Count >= capacity) s_LoggedOnceHashes.Clear();
        return !s_LoggedOnceHashes.Add(Hashing.MakeHash(msg, ctx.Exists() ? ctx : null));
    }
}
