/*
 * Checks how old save values, kept as one JSON file per key or as Preferences entries, are copied
 * into SaveDataHelper. A test plants old values, calls Boot as a start of the game would, and
 * reads the new keys. The number under VersionKey records how far the save has come and helps
 * decide whether anything is copied.
 */
namespace Brimdash.Game.Tests.Meta.Migration;

public class SaveDataUpgraderTests
{
    private const string VersionKey = "SaveDataVersion";

    private static SaveDataHelper Save => SaveDataHelper.Instance;

    [Theory]
    [InlineData(0, "2.5.0", 20500, true)]
    [InlineData(0, " 2.4.2.7 ", 20402, true)]
    [InlineData(0, "2.4.1", 20401, false)]
    [InlineData(0, "2.4", 0, false)]
    [InlineData(20402, "2.6.1", 20402, false)]
    [InlineData(20500, "2.6.1", 20601, false)]
    public void The_step_runs_only_between_the_stored_and_the_running_version(int stored, string app, int after, bool copies) =>
        Sandbox.Run(new TestSetup { Version = app }, _ =>
        {
            // A stored 0 stands for a save without the key, so nothing is written for it.
            if (stored != 0) Save.SetInt(VersionKey, stored);
            WriteOld("CA", "70");
            Boot();
            Assert.Equal((after, copies), (Save.GetInt(VersionKey), Save.HasKey("CA")));
            // Once Boot has run, no further upgrade may be wanted, even where nothing was copied.
            Assert.False(SaveDataUpgrader.Instance.NeedUpgradeData());
        });

    [Fact]
    public void Old_values_arrive_under_their_new_keys_and_types() => Sandbox.Run(engine =>
    {
        WriteOld("M", "true");
        WriteOld("FCM", "1.5E0");
        WriteOld("GC1", "\"\\u0023FF0000\"");
        WriteOld("GT", "\"Infinite\"");
        Preferences.Set("FirstLaunchTime", "long ago");
        // Too large and too odd for a double to hold exactly, so a detour through one would change
        // the last digits.
        Preferences.Set("CustomizationEndTime", "637000000000000001");
        Preferences.Set("LoginBounsTimeStamp", 5);
        string[] numbered =
            ["LastCustomizationKey-2", "HasFinishedSpecialEventQuest3", "SpecialQuestProgressKey3", "UnlockedKey92"];
        foreach (var key in numbered) Preferences.Set(key, 1);

        Boot();

        Assert.Equal((true, 1.5f, "#FF0000"), (Save.GetBool("M"), Save.GetFloat("FCM"), Save.GetString("GC1")));
        Assert.Equal(GameType.Infinite, Save.GetEnum("GT", GameType.Level));
        Assert.Equal("long ago", Save.GetString("Torvane_Logging_FIRST_LAUNCH_TIME"));
        Assert.Equal((637000000000000001, 5.0), (Save.GetLong("CustomizationEndTime"), Save.GetDouble("LoginBounsTimeStamp")));
        Assert.All(numbered, key => Assert.Equal(1, Save.GetInt(key)));
        // No old V was written, so none may appear, and its absence is no error.
        Assert.False(Save.HasKey("V"));
        Assert.Empty(engine.Errors);
    });

    [Fact]
    public void What_cannot_be_read_is_logged_and_skipped_and_the_rest_is_copied() => Sandbox.Run(engine =>
    {
        WriteOld("H", "");
        WriteOld("CL", "\"seven\"");
        WriteOld("GC2", "null");
        // A folder where the file belongs makes reading it fail, unlike the empty, mistyped and
        // null contents above.
        Directory.CreateDirectory(Path.Combine(App.DataFolder, "V"));
        Preferences.Set("CustomizationEndTime", "soon");
        Preferences.Set("PlayerSkinUsingKey", "fox");
        Preferences.Set("LoginBounsIndex", 4);

        Boot();

        string[] spoilt = ["H", "V", "CL", "GC2", "CustomizationEndTime", "PlayerSkinUsingKey"];
        Assert.DoesNotContain(spoilt, Save.HasKey);
        // One error for each spoilt key: none is passed over in silence and none stops the others.
        Assert.Equal(spoilt.Length, engine.Errors.Count);
        Assert.Equal((4, 20500), (Save.GetInt("LoginBounsIndex"), Save.GetInt(VersionKey)));
        // No old GT was written here, yet the key is there after the upgrade.
        Assert.True(Save.HasKey("GT"));
    });

    [Fact]
    public void A_second_attempt_finishes_the_job_without_rolling_newer_values_back() => Sandbox.Run(_ =>
    {
        WriteOld("CA", "70");
        Preferences.Set("LoginBounsIndex", 1);
        Preferences.Set("UnlockedKey92", 1);
        // Values already under the new keys win: 900 and 5 stay, and only the missing
        // UnlockedKey92 is filled in from the old store.
        Save.SetInt("CA", 900);
        Save.SetInt("LoginBounsIndex", 5);

        Boot();

        Assert.Equal((900, 5, 1), (Save.GetInt("CA"), Save.GetInt("LoginBounsIndex"), Save.GetInt("UnlockedKey92")));
    });

    private static void WriteOld(string key, string json) => File.WriteAllText(Path.Combine(App.DataFolder, key), json);

    private static void Boot()
    {
        if (SaveDataUpgrader.Instance.NeedUpgradeData()) SaveDataUpgrader.Instance.UpgradeToLatestVersion();
    }
}
