/*
 * Builds the paths of the save, config, level, backup and cloud files from the game's data folder.
 * Nothing is cached: a folder that goes through Made is created again on each read, so it comes
 * back after ClearDocumentFolder. The folders nest, so reading the cloud path also makes the
 * backup and data folders.
 */
namespace Brimdash.Game.Meta.Files;

// Where the files belong. Asking for a folder makes it, or at least the one around it.
public sealed partial class FileManager
{
    public static string DocumentsDirectory => Made(App.DataFolder);

    public static string UserDataPath => DocumentsDirectory + "/save.txt";

    public static string ConfigFilePath => DocumentsDirectory + "/GameConfig.txt";

    public static string TempConfigFilePath => DocumentsDirectory + "/tempGameConfig.txt";

    public static string ReconnectedDataPath => DocumentsDirectory + "/connectedGameData.txt";

    public static string SyncDataPath => DocumentsDirectory + "/syncGameData.txt";

    public static string MetricsDataPath => DocumentsDirectory + "/metricsData.txt";

    public static string LevelDirectory => DocumentsDirectory + "/Levels";

    public static string LevelDataPath => LevelDirectory + "/LevelData";

    public static string BackupSaveFileName => "saveBackup.txt";

    public static string ZippedBackupSaveFileName => "saveBackup.zip";

    public static string BackupSaveFileDirectory => Made(DocumentsDirectory + "/Backup");

    public static string BackupSaveFilePath => BackupSaveFileDirectory + "/" + BackupSaveFileName;

    public static string ZippedBackupSaveFilePath => BackupSaveFileDirectory + "/" + ZippedBackupSaveFileName;

    public static string CloudSaveFileDirectory => Made(BackupSaveFileDirectory + "/Cloud");

    public static string CloudSaveFilePath => CloudSaveFileDirectory + "/" + BackupSaveFileName;

    public static string ZippedCloudSaveFilePath => CloudSaveFileDirectory + "/" + ZippedBackupSaveFileName;

    /// <summary>In a folder beside the one that holds the installed game's data.</summary>
    public static string CacheDirectory
    {
        get
        {
            // Cuts the last six characters and then takes the directory part, so "/a/b/abcdef"
            // gives "/a/b/Library/Caches". A content folder shorter than six characters would
            // throw. The next call treats Caches as a file name and therefore makes Library, but
            // not Caches itself.
            var path = Path.GetDirectoryName(Content.Folder[..^6]) + "/Library/Caches";
            BuildDirectoryToFile(path);
            return path;
        }
    }

    /// <summary>
    /// Relative, so it resolves against the working directory, whereas GetBuildVersion reads its
    /// text through Content.
    /// </summary>
    public static string VersionFilePath => "Assets/Resources/Versioning/version.txt";

    private static string Made(string folder)
    {
        // Makes missing parents too, and does nothing when the folder exists.
        Directory.CreateDirectory(folder);
        return folder;
    }
}
