namespace Brimdash.Journeys.Tests.Returning;

/// <summary>
/// A run of the winter event left on its revive offer reaches the studio once, as its end would have reported it,
/// however the start that records it two days later ends: its Game_Complete and its Event_Tracking each arrive once,
/// and tell the day that it was played and the video that its offer had ready, not those of the recording start.
/// </summary>
public class KeptRunDeliveryTests(KeptRun kept) : IClassFixture<KeptRun>
{
    private static readonly Dictionary<string, Action<Installation>> Endings = new()
    {
        ["read-only, made writable, blurred and killed"] = me => WhileReadOnly(me, game =>
        {
            game.Do("blur");
            game.Kill();
        }),
        ["read-only, made writable and quit"] = me => WhileReadOnly(me, _ => { }),

        // An offline start has no video to offer, and posts nothing.
        ["offline and quit"] = me =>
        {
            using var game = me.Start("--server", "none");
            game.Do("menu", "wait 15");
        },
    };

    public static TheoryData<string> EndingNames => [.. Endings.Keys];

    [Theory]
    [MemberData(nameof(EndingNames))]
    public void The_kept_run_arrives_once_as_its_end_would_have_reported_it(string ending)
    {
        var delivery = kept.Record(Endings[ending]);
        Assert.True(delivery.Fault is null, delivery.Fault);
    }

    /// <summary>
    /// Starts with the folder read-only, so that the run can be neither recorded nor reported yet, makes it writable
    /// once the start is well under way, and leaves the game to the ending, which quits in order unless it ends it.
    /// </summary>
    private static void WhileReadOnly(Installation me, Action<RunningGame> ending)
    {
        me.MakeReadOnlyButTheStudio();
        using var game = me.Start();
        game.Do("wait 2");
        me.ChangeMode("u+w");
        ending(game);
    }
}
