/*
 * Plays runs in a sandboxed engine and checks how the runner steers, stops, scores, revives, is
 * dressed and leaves fever. A test first lays out its course or save data, through StartGame or
 * RunCourse, then reports finger moves or publishes events and lets frames pass. The outcome is
 * read from shared state such as PlayerController.currentPosition and ScoreManager.Instance.
 * Finger reports are read as frames run, so a check needs at least one frame after the report it
 * depends on.
 */
using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.Tests.UI;
using static Brimdash.Game.Tests.Runs.RunRig;

namespace Brimdash.Game.Tests.Runs.Running;

public class RunnerTests
{
    [Fact]
    public void Only_a_slide_steers_never_the_place_where_the_finger_lands() => Sandbox.Run(engine =>
    {
        engine.StartGame(() => DefineLevel(id: 0, $"level=1;value=[{Space(200)}];"));

        // The finger is down before the run's first step, which is when the input is first read.
        Finger.ReportPress(new Vector2(0.9f, 0.4f) * Screen.Size);
        engine.Frames(2);
        UIManager.instance.OnSelectLevelingGameTypeButtonClick();
        engine.SlideTo(0.9f);
        Assert.Equal(0.5f, Runner.currentTimeRate);

        // A slide of a third of the screen takes the rate from 0.5 to 0, which is 1.5 of rate for
        // a full screen width.
        engine.SlideTo(0.9f - 1f / 3);
        Assert.Equal(0, Runner.currentTimeRate, 0.001f);
        Assert.Equal(-60, Runner.Transform.Angles.Z, 0.1f);
        Assert.Equal(Runner.Transform.Position.X / 2, Camera.Main!.Transform.Position.X, 0.01f);

        Finger.ReportRelease(Finger.Position);
        Finger.ReportPress(new Vector2(0.1f, 0.4f) * Screen.Size);
        engine.Frames(2);
        // The new press at 0.1 must leave the rate at 0. The slide then covers 0.6 of the width,
        // and 0.6 * 1.5 gives the expected 0.9.
        engine.SlideTo(0.1f + 0.6f);
        Assert.Equal(0.9f, Runner.currentTimeRate, 0.001f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lifting_the_finger_stops_the_run_except_in_fever(bool isFever) => Sandbox.Run(engine =>
    {
        engine.RunCourse([Space(200)]);
        if (isFever) PubSub.Publish<FeverStartEvent>();
        Finger.ReportRelease(Finger.Position);
        // The release is taken in during this frame, before z is read, so that the last step under
        // the finger does not count as movement.
        engine.Frames();
        var z = PlayerController.currentPosition;

        engine.Seconds(1);

        Assert.Equal(isFever, PlayerController.currentPosition > z);
    });

    /// <summary>
    /// Both rows fit 1.1 + 0.1 * level: 1.2 points a metre on level 1 and 2.1 on level 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1.2f)]
    [InlineData(10, 2.1f)]
    public void A_metre_is_worth_more_on_a_later_level(int level, float points) => Sandbox.Run(engine =>
    {
        engine.StartGame(() => SaveDataHelper.Instance.SetInt("CL", level));

        engine.RunLevel(metres: 15);

        // The score is compared with the distance really covered, cut down to a whole number: 15.3
        // metres on level 1 make 18.36, so 18 points.
        Assert.Equal((int)(PlayerController.currentPosition * points), ScoreManager.Instance.Score);
        Assert.Contains($"{ScoreManager.Instance.Score}", CanvasQuery.Texts());
    });

    [Fact]
    public void A_revive_sets_the_runner_back_and_carries_it_through_the_gate_in_a_short_fever() =>
        Sandbox.Run(Services.ServicesRig.Online, engine =>
        {
            engine.RunCourse([Gate(60, at: 0.9f), Space(200)]);
            engine.RunTo(70);
            engine.Seconds(0.5);
            var (crashedAt, score) = (Runner.Transform.Position.Z, ScoreManager.Instance.Score);
            var cameraAt = Camera.Main!.Transform.Position.Z;

            PubSub.Publish<PlayerReviveEvent>();
            engine.Frames();

            // A frame has already run since the revive, so the set-back is held to a range. Scores
            // are whole numbers, which is why the same step back may cost 2 or 3 points.
            Assert.InRange(crashedAt - PlayerController.currentPosition, 2, 2.5f);
            Assert.InRange(score - ScoreManager.Instance.Score, 2, 3);
            Assert.Equal(cameraAt, Camera.Main.Transform.Position.Z);
            engine.Until(() => !Runner.IsFeverMode, seconds: 3);
            // Standing more than 20 metres past the crash, and alive once fever is over, proves
            // that the runner got through the gate that had stopped it.
            Assert.True(Runner.isAlive && PlayerController.currentPosition > crashedAt + 20);
        });

    /// <summary>
    /// The first row leaves the item's own itemName=ember in place, so that skin still loads. The
    /// second row swaps that name for one without a skin, and bounce is worn instead.
    /// </summary>
    [Theory]
    [InlineData("pk_id=85;", "ember")]
    [InlineData("itemName=ember;", "bounce")]
    public void The_saved_skin_is_worn_or_the_fallback_if_it_does_not_load(string spoiled, string worn) => Sandbox.Run(engine =>
    {
        engine.StartGame(() =>
        {
            var items = GlobalContext.Flight.GetFlightTableData("Items")!;
            var row = string.Concat(items.GetRowData("85").Data.Select(pair => $"{pair.Key}={pair.Value};"));
            // The key goes in front once more, so that the row can still be found whatever the
            // replacement takes out of the rest.
            items.AddData("pk_id=85;" + row.Replace(spoiled, "itemName=nothing;"));
        });

        Assert.Equal(worn, Runner.Figure.GetBelow<PlayerAnimationController>()!.Object.Name);
    });

    [Fact]
    public void The_figure_stands_in_the_menu_runs_on_the_track_and_falls_at_a_wall() => Sandbox.Run(engine =>
    {
        engine.StartGame(() => DefineLevel(id: 0, $"level=1;value=[{Gate(20, at: 0.9f)},{Space(20)}];"));
        var animator = Runner.Figure.GetBelow<Animator>()!;
        List<string> clips = [animator.CurrentClip];

        // Five metres is well short of the gate at 20, while the later RunTo(25) aims beyond it
        // and so ends at the wall.
        engine.RunLevel(metres: 5);
        clips.Add(animator.CurrentClip);
        engine.RunTo(25);
        clips.Add(animator.CurrentClip);

        Assert.Equal(["idle", "run", "death"], clips);
    });

    [Fact]
    public void A_fever_that_ends_after_the_finish_neither_moves_the_runner_nor_leaves_it_white() => Sandbox.Run(engine =>
    {
        engine.RunCourse([Crystal(10), Space(20)]);
        var skin = Runner.Figure.GetBelow<PlayerAnimationController>()!.Object;
        // Waiting for the white flash matters: without it the last assertion would also pass for a
        // skin that had never changed colour.
        engine.Until(() => skin.AllBelow<Renderer>().Count(part => part.Overrides.AddedColor == Color.White) > 1);
        engine.Until(() => FlowRig.State == GameState.GameComplete);

        engine.Until(() => !Runner.IsFeverMode);
        engine.SlideTo(0.9f);

        Assert.Equal((0.5f, 180), (Runner.currentTimeRate, skin.Transform.LocalAngles.Y));
        Assert.DoesNotContain(skin.AllBelow<Renderer>(), part => part.Overrides.AddedColor is { R: > 0 });
    });

    [Fact]
    public void The_usual_frame_of_a_run_makes_next_to_no_garbage() => Sandbox.Run(engine =>
    {
        engine.StartGame(() => SaveDataHelper.Instance.SetInt("CL", 30));
        DebugManager.Instance.IsCheatMode = true;
        engine.RunLevel();

        var bytes = new long[600];
        foreach (ref var frame in bytes.AsSpan())
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            engine.Frames();
            frame = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The value checked is the median, number 301 of the 600 sorted frames. A burst of
        // allocation in fewer than half of the frames therefore passes, but a steady cost above
        // 128 bytes a frame does not.
        Assert.InRange(bytes.Order().ElementAt(bytes.Length / 2), 0, 128);
    });
}
