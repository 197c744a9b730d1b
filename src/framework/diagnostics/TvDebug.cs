/*
 * Prefixes each message with its tag and hands it to the engine's log. Information and warnings
 * first ask the build settings whether this is a debug build, trace lines also need a second
 * setting, and errors go through without reading the settings. Formatting uses the invariant
 * culture, so numbers do not change with the device's language.
 */
using System.Globalization;
using EngineLog = Brimdash.Engine.Platform.Log;

namespace Brimdash.Framework.Diagnostics;

/// <summary>The tagged log. Errors are always written; everything else only in a debug build.</summary>
public static class TvDebug
{
    private static bool IsDebugBuild => GlobalContext.Environment.IsDebugBuild;

    private static bool IsTracing => IsDebugBuild && GlobalContext.Environment.ShouldLogDebugInfo;

    public static void Log(object? log) => Log("", log);

    public static void Log(string tag, object? log)
    {
        if (IsDebugBuild) EngineLog.Info(Line(tag, log));
    }

    public static void LogWarning(string tag, object? log)
    {
        if (IsDebugBuild) EngineLog.Warning(Line(tag, log));
    }

    public static void LogWarningFormat(string tag, string format, params ReadOnlySpan<object?> args)
    {
        // Tested here as well as in LogWarning, so that a release build skips the formatting.
        if (IsDebugBuild) LogWarning(tag, Format(format, args));
    }

    public static void LogError(object? log) => LogError("", log);

    public static void LogError(string tag, object? log) => EngineLog.Error(Line(tag, log));

    public static void LogErrorFormat(string tag, string format, params ReadOnlySpan<object?> args) =>
        LogError(tag, Format(format, args));

    /// <summary>A line stamped with the frame and the time, which the setting <c>debugLog</c> can turn off.</summary>
    public static void Debug(string tag, object? log)
    {
        if (!IsTracing) return;
        EngineLog.Info(Format("{0}> {1}, #### frame = {2}, time = {3}s", tag, log, Time.Frame, (float)Time.RealElapsed));
    }

    public static void DebugFormat(string tag, string format, params ReadOnlySpan<object?> args)
    {
        if (IsTracing) Debug(tag, Format(format, args));
    }

    /// <summary>
    /// The message goes in as an argument, so braces in it are left alone. The tag Ads with a null
    /// message gives "Ads&gt; null".
    /// </summary>
    private static string Line(string tag, object? log) => Format("{0}> {1}", tag, log ?? "null");

    private static string Format(string format, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
