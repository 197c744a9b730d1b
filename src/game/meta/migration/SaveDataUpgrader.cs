namespace Brimdash.Game.Meta.Migration;

/// <summary>Brings the save data of an older version up to date. It runs at boot, before anything reads that data.</summary>
public sealed class SaveDataUpgrader : Singleton<SaveDataUpgrader>
{
    private const string VersionKey = "SaveDataVersion";

    private static SaveDataVersion Stored => SaveDataHelper.Instance.GetEnum(VersionKey, SaveDataVersion.v_1_0_0);

    private static SaveDataVersion Running => StringToSaveDataVersion(ApplicationInfo.Version);

    /// <summary>The value of a text such as "2.4.2", which need not be a member. Fewer than three parts give 0.</summary>
    public static SaveDataVersion StringToSaveDataVersion(string version) =>
        (SaveDataVersion)StringToSaveDataVersionValue(version);

    public bool NeedUpgradeData() => Stored != Enum.GetValues<SaveDataVersion>().Max() && Stored < Running;

    /// <summary>After a failure the version stays as it was, so the next start tries again.</summary>
    public void UpgradeToLatestVersion()
    {
        try
        {
            var (old, current) = (Stored, Running);
            TvDebug.Log("Old version: " + old);
            foreach (var step in Enum.GetValues<SaveDataVersion>().Where(step => old < step && step <= current))
            {
                TvDebug.Log("Start upgrade version: " + step);
                UpgradeOneVersion(step);
            }

            TvDebug.Log("Current version: " + current);
            SaveDataHelper.Instance.SetEnum(VersionKey, current);
        }
        catch (Exception exception)
        {
            TvDebug.LogError("Upgrade save data error: " + exception);
        }
    }

    private static int StringToSaveDataVersionValue(string version) =>
        StringApi.SplitToList<int>(version, '.') is [var major, var minor, var patch, ..]
            ? major * 10000 + minor * 100 + patch
            : 0;

    private static void UpgradeOneVersion(SaveDataVersion version)
    {
        if (version != SaveDataVersion.v_2_4_2) return;
        new UpgradeFrom10000To20402().Upgrade();
        Log.Info(string.Format("Upgrade save data version {0} finish.", version));
    }
}
