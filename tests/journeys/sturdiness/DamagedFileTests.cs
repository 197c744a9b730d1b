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
        foreach (var (index, file) in files.Index())
        {
            // The short form gives each file one kind of damage.
            foreach (var damage in Soak.IsOn ? Damages : [Damages[index % Damages.Length]])
            {
                output.WriteLine($"{file} {damage.Name}");
                using var me = new Installation { Clock = original.Clock };
                foreach (var copied in files)
                {
                    var bytes = File.ReadAllBytes(PathOf(original, copied));
                    SafeFile.Replace(PathOf(me, copied), copied == file ? damage.Apply(bytes, dice) : bytes);
                }

                Play(me, file == Save ? null : before);
                AssertSurvival(original, me, file);
            }
        }
    }

    /// <summary>Plays until every kind of file is there, those of a session offline and of a crash included.</summary>
    private static Sight LiveIn(Installation me)
    {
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

    private static void Play(Installation me, Sight? progress)
    {
        using var game = me.Start();
        var menu = game.Do("menu");
        if (progress is not null)
        {
            Assert.Equal((progress.Level, progress.Gems, progress.Skin), (menu.Level, menu.Gems, menu.Skin));
            Assert.DoesNotContain("No ads", menu.Buttons);
        }

        game.Do("tap Leaderboard", "wait 1");
        Assert.Equal(menu.Level + 1, game.WinLevel().Level);
        Assert.DoesNotContain("Playing offline", game.Log);
    }

    private static void AssertSurvival(Installation original, Installation me, string damaged)
    {
        // The database's log is part of the database.
        damaged = damaged.Replace(".db-wal", ".db").Replace(".db-shm", ".db");
        Assert.All(FilesOf(me).Where(file => file.EndsWith(".damaged")), file => Assert.Equal(damaged + ".damaged", file));

        foreach (var file in FilesOf(original).Where(file => file.StartsWith("phone/") && file != damaged))
        {
            Assert.StartsWith(File.ReadAllText(PathOf(original, file)), File.ReadAllText(PathOf(me, file)));
        }

        if (damaged != Preferences.FileName) Assert.Equal(Identity(original), Identity(me));
        if (damaged != Studio) Assert.NotEqual(0, CountOldScores(me));

        static string[] Identity(Installation installation)
        {
            var preferences = JsonNode.Parse(File.ReadAllText(PathOf(installation, Preferences.FileName)))!;
            return [$"{preferences["Engine_DeviceId"]!}", $"{preferences["ProfileSkinName"]!}"];
        }
    }

    private static long CountOldScores(Installation me)
    {
        using var database = new SqliteConnection($"Data Source={PathOf(me, Studio)};Pooling=false");
        database.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM scores", database);
        return (long)count.ExecuteScalar()!;
    }

    private static string PathOf(Installation me, string file) => Path.Combine(me.DataFolder, file);

    private static List<string> FilesOf(Installation me) =>
    [
        .. Directory.GetFiles(me.DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(me.DataFolder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];
}
