/*
 * Plays one installation until its data folder is well filled, then makes copies of that folder
 * with some files damaged, and checks that the game still wins a level in each and keeps what the
 * intact files hold. LiveIn fills the original and returns the last menu seen. Play compares a
 * copy's menu with it, and AssertSurvival compares the files once that game has quit. The set of
 * damaged names tells both which expectations to waive.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>Each file of a well-used data folder is cut short, emptied or filled with noise in turn.</summary>
public class DamagedFileTests(ITestOutputHelper output)
{
    private const string Save = "saveData";
    private const string Purchases = "phone/purchases.txt";
    private const string Studio = "studio/studio.db";

    /// <summary>
    /// A cut takes at least one byte from a file that has any, since the upper bound of Next is
    /// exclusive, and leaves an empty file empty. Noise is one byte longer than the file was, so
    /// even an empty file changes.
    /// </summary>
    private static readonly (string Name, Func<byte[], Random, byte[]> Apply)[] Damages =
    [
        ("cut short", (bytes, dice) => bytes[..dice.Next(bytes.Length)]),
        ("emptied", (_, _) => []),
        ("filled with noise", (bytes, dice) => [.. bytes.Append(default).Select(_ => (byte)dice.Next(256))]),
    ];

    [Fact]
    public void The_game_starts_and_plays_and_what_the_other_files_hold_survives()
    {
        using var original = new Installation();
        var before = LiveIn(original);
        var files = FilesOf(original);
        Assert.Superset(new HashSet<string> { Save, Preferences.FileName, Purchases, Studio, "cdx/sm" }, files.ToHashSet());

        var dice = new Random(Soak.Seed);

        // The short form damages the files of a folder together, and in one way only.
        foreach (var (index, group) in files.GroupBy(file => Soak.IsOn ? file : file.Split('/')[0]).Index())
        {
            // In the short form, groups 0, 1 and 2 are cut short, emptied and filled with noise,
            // and group 3 is cut short again.
            foreach (var damage in Soak.IsOn ? Damages : [Damages[index % Damages.Length]])
            {
                output.WriteLine($"{group.Key} {damage.Name}");
                // First chooses the files to damage, later the expectations to waive. Studio may
                // join only after the copies are made, or damage to the log would spread to the
                // database file.
                var damaged = group.ToHashSet();
                using var me = new Installation { Clock = original.Clock };
                foreach (var file in files)
                {
                    var bytes = File.ReadAllBytes(PathOf(original, file));
                    SafeFile.Replace(PathOf(me, file), damaged.Contains(file) ? damage.Apply(bytes, dice) : bytes);
                }

                // The database's log is part of the database.
                if (group.Key.StartsWith("studio")) damaged.Add(Studio);
                Play(me, before, damaged);
                AssertSurvival(original, me, damaged);
            }
        }
    }

    /// <summary>Plays until every kind of file is there, those of a session offline and of a crash included.</summary>
    private static Sight LiveIn(Installation me)
    {
        // Each game has to end before the next one starts, as a data folder admits only one at a
        // time.
        using (var game = me.Start())
        {
            game.WinLevel();
            game.Do("tap No ads", "tap Buy", "wait 0.5", "menu", "tap Leaderboard", "wait 1");
        }

        Sight last;
        using (var game = me.Start("--server", "none"))
        {
            game.Do("menu", "tap Play", "run well", "wait 3", "tap Share", "wait 1");
            last = game.Do("menu");
        }

        using var killed = me.Start();
        killed.Do("hold off", "wait 0.02");
        killed.Kill();
        return last;
    }

    private static void Play(Installation me, Sight before, HashSet<string> damaged)
    {
        using var game = me.Start();
        var menu = game.Do("menu");
        if (!damaged.Contains(Save)) Assert.Equal((before.Level, before.Gems), (menu.Level, menu.Gems));
        if (!damaged.Contains(Preferences.FileName)) Assert.DoesNotContain("No ads", menu.Buttons);

        // Before this start has a score to upload, the list can only hold the old one.
        if (!damaged.Contains(Studio)) Assert.NotEqual(0, CountScores(me));
        game.Do("tap Leaderboard", "wait 1");
        Assert.Equal(menu.Level + 1, game.WinLevel().Level);
        Assert.DoesNotContain("Playing offline", game.Log);
    }

    private static void AssertSurvival(Installation original, Installation me, HashSet<string> damaged)
    {
        var setAside = FilesOf(me).Where(file => file.EndsWith(".damaged"));
        // Dropping the last extension gives the old name back: phone/purchases.txt.damaged becomes
        // phone/purchases.txt. An intact file must not be set aside, but a damaged one need not
        // be.
        Assert.All(setAside, file => Assert.Contains(Path.ChangeExtension(file, null), damaged));
        foreach (var file in FilesOf(original).Where(file => file.StartsWith("phone/")).Except(damaged))
        {
            // Play may have added to the file, so the old text need only be its beginning.
            Assert.StartsWith(File.ReadAllText(PathOf(original, file)), File.ReadAllText(PathOf(me, file)));
        }

        if (!damaged.Contains(Preferences.FileName)) Assert.Equal(Identity(original), Identity(me));

        static string[] Identity(Installation installation)
        {
            var preferences = JsonNode.Parse(File.ReadAllText(PathOf(installation, Preferences.FileName)))!;
            return [$"{preferences["Engine_DeviceId"]!}", $"{preferences["ProfileSkinName"]!}"];
        }
    }

    private static long CountScores(Installation me)
    {
        // Without pooling, disposal really closes the connection, so none stays open on a database
        // that the game is using.
        using var database = new SqliteConnection($"Data Source={PathOf(me, Studio)};Pooling=false");
        database.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM scores", database);
        return (long)count.ExecuteScalar()!;
    }

    private static string PathOf(Installation me, string file) => Path.Combine(me.DataFolder, file);

    /// <summary>
    /// Forward slashes let the names match the constants on any system, and the ordinal order keeps
    /// the group numbers and the dice repeatable.
    /// </summary>
    private static List<string> FilesOf(Installation me) =>
    [
        .. Directory.GetFiles(me.DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(me.DataFolder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];
}
