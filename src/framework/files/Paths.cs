namespace Brimdash.Framework.Files;

/// <summary>The folders in which the framework keeps its files.</summary>
public static class Paths
{
    public static string RootDirectory => App.DataFolder;

    public static string FlightCacheDirectory => Combine(RootDirectory, "flight");

    /// <summary>Where the tables that ship with the build are.</summary>
    public static string FlightBinaryDirectory => Combine(Content.Folder, BuiltInFlight.Folder);

    /// <summary>The home of the save and of the reporters' files. Reading it makes the folder.</summary>
    public static string DocumentsDirectory
    {
        get
        {
            try
            {
                Directory.CreateDirectory(RootDirectory);
            }
            catch (Exception exception) when (SafeFile.IsFileFailure(exception))
            {
                // Readers find no files, and the first write tells the player.
            }

            return RootDirectory;
        }
    }

    public static string Combine(string directory, string file) => Path.Combine(directory, file);
}
