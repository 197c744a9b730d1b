namespace Brimdash.Engine.Platform;

/// <summary>The running application: what it is, where it keeps its files, and its comings and goings.</summary>
public static class App
{
    private static int covers;
    private static bool? announcedFocus;

    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    public static event Action? LowMemory;

    /// <summary>Raised before the scenes are torn down.</summary>
    public static event Action? Quitting;

    /// <summary>The last call for pending writes: after the pause notices, and on quit after the teardown.</summary>
    public static event Action? WritesDue;

    public static string Name => Options.Name;

    public static string Identifier => Options.Identifier;

    public static string Version => Options.Version;

    public static bool IsDevelopmentBuild => Options.IsDevelopmentBuild;

    /// <summary>The persistent data folder.</summary>
    public static string DataFolder => Options.DataFolder;

    /// <summary>What the surrounding system does for the game.</summary>
    public static ISystemServices System => Options.System;

    public static bool HasFocus => announcedFocus ?? false;

    /// <summary>While paused, scaled time stands still. Frames go on, so that what covers the game can run.</summary>
    public static bool IsPaused => announcedFocus == false;

    public static bool IsQuitting { get; private set; }

    /// <summary>Whether the game has asked its host to close it.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>Set by the host; the game hears of it at the start of the next frame.</summary>
    public static bool WindowHasFocus { get; set; } = true;

    internal static RuntimeOptions Options { get; set; } = null!;

    /// <summary>Asks the host to close the application after this frame. Any thread may call it.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Takes the focus from the game and pauses it until the result is disposed.</summary>
    public static IDisposable Cover() => new Covering();

    /// <summary>Called by the host, from any thread, when memory runs short.</summary>
    public static void ReportLowMemory() => MainThread.Post(() => Guard.Raise(LowMemory, listener => listener()));

    internal static void AnnounceFocus()
    {
        // Every start is followed by a focus gain, even in a window that never gets the keyboard.
        var hasFocus = announcedFocus is null || (WindowHasFocus && covers == 0);
        if (hasFocus != announcedFocus) Announce(hasFocus);
    }

    internal static void AnnounceQuit()
    {
        IsQuitting = true;
        Guard.Raise(Quitting, listener => listener());
        Lifecycle.Broadcast(component => component.OnQuit());
    }

    internal static void WritePending()
    {
        Guard.Raise(WritesDue, listener => listener());
        Preferences.Save();
        SafeFile.FlushToDisk();
    }

    private static void Announce(bool hasFocus)
    {
        var isStart = announcedFocus is null;
        announcedFocus = hasFocus;
        Guard.Raise(FocusChanged, listener => listener(hasFocus));
        Lifecycle.Broadcast(component => component.OnFocusChanged(hasFocus));
        if (isStart) return;
        Guard.Raise(PauseChanged, listener => listener(!hasFocus));
        Lifecycle.Broadcast(component => component.OnPauseChanged(!hasFocus));
        if (!hasFocus) WritePending();
    }

    private sealed class Covering : IDisposable
    {
        private bool isLifted;

        public Covering() => covers++;

        public void Dispose()
        {
            if (!isLifted) covers--;
            isLifted = true;
        }
    }
}
