using System.Collections.Concurrent;
using Brimdash.Journeys.Tests.Returning;

namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>
/// The start that records a kept run is killed after each number of frames of its first two seconds, over which it
/// records the run, reports it and posts for the first time: the run still reaches the studio once, as its end would
/// have reported it.
/// </summary>
public class KeptRunKillTests
{
    private const int FramesASecond = 60;

    /// <summary>
    /// The short form keeps the first frames, in which the run is recorded, its Game_Complete is made and posted and
    /// its Event_Tracking is made, and a few later ones, before the next post is due.
    /// </summary>
    private static readonly int[] BriefFrames = [1, 2, 3, 4, 5, 6, 7, 8, 30, 60, 90, 120];

    [Fact]
    public void A_start_killed_at_any_frame_while_it_records_a_kept_run_still_delivers_the_run_once()
    {
        using var kept = new KeptRun();
        var frames = Soak.IsOn ? Enumerable.Range(1, 2 * FramesASecond) : BriefFrames;
        var faults = new ConcurrentDictionary<int, string>();
        Parallel.ForEach(frames, new ParallelOptions { MaxDegreeOfParallelism = 4 }, frame =>
        {
            if (kept.Record(me => KillAfter(me, frame)).Fault is { } fault) faults[frame] = fault;
        });

        var report = faults.OrderBy(pair => pair.Key).Select(pair => $"killed after {pair.Key} frames: {pair.Value}");
        Assert.True(faults.IsEmpty, string.Join('\n', report));
    }

    /// <summary>The game blocks on its next command, so it is killed after exactly that many frames.</summary>
    private static void KillAfter(Installation me, int frames)
    {
        using var game = me.Start();
        game.Send(FormattableString.Invariant($"wait {(double)frames / FramesASecond}"), "see");
        Assert.NotNull(game.NextSight());
        game.Kill();
    }
}
