namespace Brimdash.Desktop.Startup;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lifts it however the process ends.
/// </summary>
internal static class DataFolderLock
{
    /// <summary>The system's code for a file that another process holds.</summary>
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// Null when the folder cannot be written, which is no reason not to play: the first save tells the player.
    /// </summary>
    /// <exception cref="LaunchException">Another copy holds the folder.</exception>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "running.lock");
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            if (exception.HResult != HeldElsewhere) return null;
            throw new LaunchException($"Brimdash is already running on the data folder {folder}.");
        }
    }
}
