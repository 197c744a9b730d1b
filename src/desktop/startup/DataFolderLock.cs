namespace Brimdash.Desktop.Startup;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lifts it however the process ends.
/// </summary>
internal static class DataFolderLock
{
    /// <exception cref="LaunchException">Another copy holds the folder, or it cannot be written.</exception>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new LaunchException(exception is IOException && File.Exists(path)
                ? $"Brimdash is already running on the data folder {folder}."
                : $"Brimdash cannot use the data folder {folder}: {exception.Message}");
        }
    }
}
