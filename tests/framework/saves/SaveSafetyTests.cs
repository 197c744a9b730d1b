/*
 * After boot, setting a value only marks it as pending, and a later frame, a pause or quitting
 * writes the file. The tests compare Save, which is the live state, with OnDisk, which reads the
 * file anew on each use. The later ones break the file or its folder and then check that the game
 * keeps running, that the damaged file is kept, and that the player is told once.
 */
namespace Brimdash.Framework.Tests.Saves;

/// <summary>When the save is written, and what becomes of it when the disk lets the game down.</summary>
public class SaveSafetyTests
{
    private static SaveDataHelper Save => SaveDataHelper.Instance;

    /// <summary>What a new process would find if this one were killed now.</summary>
    private static SaveData OnDisk => new(FileHelper.LoadFile(Paths.DocumentsDirectory, "saveData", decrypt: true));

    [Fact]
    public void AFramesChangesCostOneWriteOnTheNext() => Sandbox.Run(engine =>
    {
        Installation.Boot(engine);
        var writes = Heard.Events<OnSaveFinishEvent>();
        // Saving must not depend on scaled time, which stands still here.
        Time.Scale = 0;

        for (var frame = 1; frame <= 3; frame++)
        {
            Save.SetInt("a", 0);
            Save.SetString("b", "");
            Save.SetInt("a", frame);
            // Until the frame runs, the file holds the value of the round before; in the first
            // round there is none and GetInt gives 0.
            Assert.Equal(frame - 1, OnDisk.GetInt("a"));
            engine.Frames();
            Assert.Equal(frame, OnDisk.GetInt("a"));
        }

        engine.Frames(3);
        // One write lists the keys in the order they were set, repeats included, and the three
        // idle frames add no write.
        Assert.Equal(["aba", "aba", "aba"], writes.Select(write => string.Concat(write.keyList)));
    });

    [Fact]
    public void PausingAndQuittingWriteWhatIsPending() => Sandbox.Run(engine =>
    {
        Installation.Boot(engine);
        new SceneObject("Run").Add<LastMinuteSaver>();
        using (App.Cover()) engine.Frames();
        Assert.True(OnDisk.GetBool("paused"));

        Save.SetInt("level", 4);
        // No frame runs after SetInt, so quitting itself must write. The value set in OnDestroyed
        // is expected too, so the write has to follow the destruction of the scene's components.
        engine.Quit();
        Assert.Equal((4, true), (OnDisk.GetInt("level"), OnDisk.GetBool("destroyed")));
    });

    [Fact]
    public void AWriteNeverTouchesTheOldFile() => Sandbox.Run(_ =>
    {
        FileHelper.SaveFile(Paths.DocumentsDirectory, "file", "old", encrypt: false);
        var path = Paths.Combine(Paths.DocumentsDirectory, "file");
        // The reader is opened before the second save and shares the file for writing and
        // deletion, so it blocks nothing. It still reads "old" afterwards, which shows that the
        // new text came in a separate file that took over the name. Writing in place would show it
        // "new".
        using var old = new StreamReader(
            File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        FileHelper.SaveFile(Paths.DocumentsDirectory, "file", "new", encrypt: false);

        Assert.Equal(("old", "new"), (old.ReadToEnd(), File.ReadAllText(path)));
    });

    /// <summary>Each damage in turn is set aside beside those before it, and none of them is replaced.</summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("noise")]
    [InlineData("not an object")]
    public void ADamagedSaveIsKeptAsideAndTheGameStartsAfresh(string damage)
    {
        using var game = new Installation();
        var path = game["saveData"];
        var setAside = new List<byte[]>();
        foreach (var level in new[] { 30, 40, 50 })
        {
            game.Start(_ =>
            {
                Save.SetInt("level", level);
                // Cutting at 64 characters leaves whole Base64 and whole cipher blocks (48 bytes),
                // so the damage only shows later on. It also needs the save to be on disk by this
                // line. The last kind deciphers to valid JSON that is a list and not an object.
                File.WriteAllText(path, damage switch
                {
                    "emptied" => "",
                    "cut short" => File.ReadAllText(path)[..64],
                    "noise" => $"\0\u00ff*noise {level}*",
                    _ => AES.Encrypt($"[{level}]"),
                });
            });
            setAside.Add(File.ReadAllBytes(path));

            game.Start(engine =>
            {
                Assert.Equal(1, Save.GetInt("level", 1));
                Assert.StartsWith("SaveData> Save data failed! error=", engine.Errors.Single());
                Save.SetInt("level", 2);
            });

            // The new save has taken the damaged one's place and loads like any other.
            game.Start(_ => Assert.Equal(2, Save.GetInt("level")));
        }

        string[] names = ["saveData.damaged", "saveData.damaged.1", "saveData.damaged.2"];
        // The oldest damage has the plain name and later ones count up from 1, byte for byte as
        // they were.
        Assert.Equal(setAside, names.Select(name => File.ReadAllBytes(game[name])));
    }

    [Fact]
    public void AnUnwritableFolderGivesOneAlertAndPlayGoesOn()
    {
        // A file in the folder's way stops even the superuser.
        using var game = new Installation();
        var obstacle = game["obstacle"];
        File.WriteAllText(obstacle, "");

        Sandbox.Run(game.Setup with { DataFolder = Path.Combine(obstacle, "data") }, engine =>
        {
            // A failure from before the game can show alerts must not use the alert up.
            Save.SetInt("level", 1);
            Installation.Boot(engine);
            var alerts = Alerts.Install();
            for (var level = 2; level <= 5; level++)
            {
                Save.SetInt("level", level);
                engine.Frames();
            }

            // Four saves failed after boot, one in each round, yet there is a single alert.
            Assert.Equal("Cannot save data, please check your storage.", alerts.Single().Message);
            Assert.Equal((5, 9), (Save.GetInt("level"), Installation.Speed));

            File.Delete(obstacle);
            // Nothing was set since the last failure, so the 5 can only come from a failed change
            // that stayed pending and was tried again on the pause.
            using (App.Cover()) engine.Frames();
            Assert.Equal(5, OnDisk.GetInt("level"));

            // The save has created a folder where the obstacle stood. Once it is blocked again a
            // second alert is due, because a write succeeded in between.
            Directory.Delete(obstacle, recursive: true);
            File.WriteAllText(obstacle, "");
            Save.SetInt("level", 6);
            engine.Frames();
            Assert.Equal(2, alerts.Count);
        });
    }

    /// <summary>
    /// Changes the save from inside the pause and destruction callbacks, the latest moments at
    /// which a component can do so.
    /// </summary>
    private sealed class LastMinuteSaver : Component
    {
        protected override void OnPauseChanged(bool isPaused) => Save.SetBool("paused", isPaused);

        protected override void OnDestroyed() => Save.SetBool("destroyed", true);
    }
}
