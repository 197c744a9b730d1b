
namespace Brimdash.Journeys.Tests.Returning;

/// <summary>
/// An infinite run of the winter event, left on its revive offer on the installation's first day, and the whole data
/// folder as that start left it. The studio's database is in the folder too, so every trial that records the run starts
/// from a copy of its own, with a studio of its own.
/// </summary>
public sealed class KeptRun : IDisposable
{
    /// <summary>A morning of the winter event, the day that the installation's first start plays the run.</summary>
    private static DateTimeOffset PlayedOn { get; } = new(2027, 12, 20, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Two days on, so that a report made at the recording start would tell a later day of playing than the run's.
    /// </summary>
    private static DateTimeOffset RecordedOn { get; } = PlayedOn.AddDays(2);

    private readonly Installation played = new() { Clock = PlayedOn };

    public KeptRun()
    {
        using var game = played.Start();
        game.Do("menu", "tap Infinite");
        game.WatchVideo();
        game.Do("run well 35", "run straight");
        game.AwaitButton("Revive");
        game.Kill();
    }

    /// <summary>
    /// Gives a copy of the kept installation to the start that is to record the run, then starts once more, as usual
    /// and long enough for the records to be posted, and gives what the studio has of the run.
    /// </summary>
    public Delivery Record(Action<Installation> recording)
    {
        using var me = new Installation { Clock = RecordedOn };
        Copy(played.DataFolder, me.DataFolder);
        try
        {
            recording(me);
        }
        finally
        {
            me.ChangeMode("u+w");
            me.Launcher = [];
        }

        me.Visit("wait 15");
        using var studio = me.OpenStudio();
        var records = studio.Analytics.Records();
        return new Delivery(Named("Game_Complete"), Named("Event_Tracking"));

        List<Dictionary<string, string>> Named(string wanted) => records
            .Where(record => record.TryGetProperty("name", out var name) && $"{name}" == wanted)
            .Select(record => record.GetProperty("custom").EnumerateObject()
                .ToDictionary(field => field.Name, field => $"{field.Value}"))
            .ToList();
    }

    public void Dispose() => played.Dispose();

    private static void Copy(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }

        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}

/// <summary>The reports of the kept run that reached the studio, each with its attributes.</summary>
public sealed record Delivery(List<Dictionary<string, string>> Completes, List<Dictionary<string, string>> Trackings)
{
    /// <summary>
    /// What the run's end would have told: the first start had counted no game before it, its revive offer only
    /// shows while a video is ready, and it was played on the installation's first day.
    /// </summary>
    private static readonly (string Field, string Value)[] CompleteAtItsEnd =
        [("game_count", "1"), ("ad_ready", "ready"), ("day_of_playing", "1")];

    /// <summary>Its quest had made no progress before it.</summary>
    private static readonly (string Field, string Value)[] TrackingAtItsEnd = [("time_days", "1")];

    /// <summary>Null when the run arrived once as its end would have reported it, and otherwise what went wrong.</summary>
    public string? Fault
    {
        get
        {
            var counts = Completes.Count == 1 && Trackings.Count == 1
                ? []
                : new[] { $"{Completes.Count} Game_Complete and {Trackings.Count} Event_Tracking" };
            var wrong = counts
                .Concat(Completes.SelectMany(sent => Differences(sent, CompleteAtItsEnd)))
                .Concat(Trackings.SelectMany(sent => Differences(sent, TrackingAtItsEnd)))
                .Distinct();
            return string.Join(", ", wrong) is { Length: > 0 } text ? text : null;
        }
    }

    private static IEnumerable<string> Differences(Dictionary<string, string> sent, (string Field, string Value)[] wanted) =>
        wanted
            .Where(pair => sent.GetValueOrDefault(pair.Field) != pair.Value)
            .Select(pair => $"{pair.Field} \"{sent.GetValueOrDefault(pair.Field)}\" instead of \"{pair.Value}\"");
}
