/*
 * Checks that preferences survive a restart, know whether they can be saved, and recover from
 * damaged files. A restart is a second Sandbox.Run on the same data folder, and the temporary
 * folder is held outside the runs so that it outlasts them.
 */
namespace Brimdash.Engine.Tests.Storage;

public class PreferencesTests
{
    [Fact]
    public void Values_and_the_device_id_outlast_a_restart()
    {
        using var folder = new TempFolder();
        var setup = new TestSetup { DataFolder = folder.Path };
        Sandbox.Run(setup, _ =>
        {
            Preferences.Set("count", 7);
            Preferences.Set("rate", 0.25f);
            // Stored so that the second run can compare its own id with the first run's.
            Preferences.Set("id", Device.Id);
        });

        Sandbox.Run(setup, _ =>
        {
            Assert.Equal((7, 0.25f), (Preferences.GetInt("count"), Preferences.GetFloat("rate")));
            Assert.Equal(Device.Id, Preferences.GetString("id"));
            // The value is there but is text, so the caller's default comes back instead.
            Assert.Equal(-1, Preferences.GetInt("id", -1));
        });
    }

    /// <summary>
    /// A file where the data folder's parent belongs stops every write, even the superuser's, so the first answer has
    /// to come from a save tried before anything was set.
    /// </summary>
    [Fact]
    public void Whether_saves_reach_the_file_is_known_before_any_value_has_changed()
    {
        using var folder = new TempFolder();
        var obstacle = folder["obstacle"];
        File.WriteAllText(obstacle, "");
        Sandbox.Run(new TestSetup { DataFolder = Path.Combine(obstacle, "data") }, _ =>
        {
            Assert.False(Preferences.CanSave);

            File.Delete(obstacle);
            // The earlier failure is not remembered: the same property tries again, and makes the
            // missing folders and the file though no value was set.
            Assert.True(Preferences.CanSave);
            Assert.True(File.Exists(Path.Combine(App.DataFolder, Preferences.FileName)));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 7")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_beside_those_before_it(string damaged)
    {
        using var folder = new TempFolder();
        for (var count = 1; count <= 2; count++)
        {
            // The number tells the two damaged files apart, so the second case becomes {"count":
            // 71 and then {"count": 72. In the second round it also replaces the good file from
            // the first.
            File.WriteAllText(folder[Preferences.FileName], damaged + count);
            Sandbox.Run(new TestSetup { DataFolder = folder.Path }, _ => Preferences.Set("count", count));
            Assert.Equal($"{{\"count\":{count}}}", File.ReadAllText(folder[Preferences.FileName]));
        }

        // The first name is taken by the second round, so that file gets a number and the earlier
        // one keeps its content.
        string[] setAside = [Preferences.FileName + ".damaged", Preferences.FileName + ".damaged.1"];
        Assert.Equal([damaged + 1, damaged + 2], setAside.Select(name => File.ReadAllText(folder[name])));
    }
}
