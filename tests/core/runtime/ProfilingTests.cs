/*
 * Drives the samplers, named timers, histogram and overlay on the test engine's clock, which the
 * tests advance themselves, so the expected figures can be worked out by hand. Each test does its
 * work in a callback that gets its engine from Sandbox.Run or Stage.WithAsset. The sampler tests
 * preload before the host starts and then let time pass, while the histogram tests build their
 * graph through Fill.
 */
namespace Brimdash.Core.Tests.Runtime;

public class ProfilingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Memory_is_sampled_only_in_development_builds(bool isDevelopmentBuild) =>
        Sandbox.Run(new TestSetup { IsDevelopmentBuild = isDevelopmentBuild }, engine =>
        {
            RuntimeSamplers.Preload();
            engine.StartHost();
            engine.Seconds(4);
            // Four seconds in, neither kind of build has a figure yet; the next two seconds bring
            // one, in a development build.
            Assert.False(RuntimeSamplers.SampleSystemRAM(out long _));

            engine.Seconds(2);
            Assert.Equal(isDevelopmentBuild, RuntimeSamplers.SampleSystemRAM(out float system) && system > 10);
            Assert.Equal(isDevelopmentBuild, RuntimeSamplers.SampleManagedRAM(out long managed) && managed > 0);
        });

    [Fact]
    public void Further_samplers_come_from_the_asset() => Stage.WithAsset(
        "RuntimeSamplers",
        """
        { "m_AdditionalSamplers": [
          { "Category": "Timing", "Stat": "Frame Microseconds", "RestInterval": "5f", "EnabledIn": "ReleaseBuild" }
        ] }
        """,
        engine =>
        {
            RuntimeSamplers.Preload();
            engine.StartHost();
            engine.Frames(10);

            // A tuple is evaluated from left to right, so sample is assigned before it is read. A
            // sixtieth of a second is 16,666.67 microseconds, cut to 16666.
            Assert.Equal((true, 16666), (RuntimeSamplers.SampleOther("Frame Microseconds", out var sample), sample));
        });

    [Fact]
    public void A_samplers_spread_is_the_true_one_for_a_series_that_rises_and_falls() => Sandbox.Run(engine =>
    {
        using var sampler = new CoarseSampler("Timing", "Frame Microseconds")
        {
            BatchSize = 1,
            EnabledIn = CoarseSampler.EnableLevel.ReleaseBuild,
        };
        sampler.Setup();
        foreach (var milliseconds in new[] { 40, 90, 20, 40, 70, 50, 40, 50 })
        {
            engine.Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            Engine.Hosting.Runtime.Frame();
            Assert.True(sampler.MoveNext() && sampler.MoveNext());
        }

        sampler.Report(out var max, out var min, out var mean, out var stdev, div: 1000);
        // The eight frames add up to 400 ms, so the mean is 50. The squared deviations sum to
        // 3200, and 3200 / 8 = 400 has the root 20; dividing by 7 would give 21.4.
        Assert.Equal([90, 20, 50, 20], new[] { max, min, mean, stdev }.Select(figure => Math.Round(figure, 1)));
    });

    [Fact]
    public void A_timer_leaves_out_its_stops_and_by_default_the_time_without_focus() => Sandbox.Run(engine =>
    {
        RuntimeSamplers.Preload();
        engine.Frames();
        RuntimeSamplers.CreateTimer("run");
        engine.Seconds(1);
        using (App.Cover()) engine.Seconds(2);
        engine.Seconds(1);
        RuntimeSamplers.StopTimer("run");
        engine.Seconds(5);
        RuntimeSamplers.ResumeTimer("run");
        // Creating a timer that exists must leave it running: a restart here would bring the
        // result down to 1.
        RuntimeSamplers.CreateTimer("run");
        engine.Seconds(1);

        // The three single seconds with focus make 3, and the 2 covered ones bring that to 5. The
        // 5 stopped seconds count in neither.
        Assert.Equal(3, RuntimeSamplers.GetDuration("run").Seconds, precision: 2);
        Assert.Equal(5, RuntimeSamplers.GetDuration("run", DurationPolicy.IncludeMultitask).Seconds, precision: 2);
        Assert.Equal(TimeInterval.Zero, RuntimeSamplers.GetDuration("unknown"));
    });

    [Theory]
    [InlineData(new float[] { 60, 50, 40 }, 38, 62)]
    [InlineData(new float[] { 40, 50, 60 }, 38, 62)]
    [InlineData(new float[] { 60, 60, 60 }, 59, 61)]
    public void The_range_fits_the_samples(float[] means, float floor, float ceiling) => Sandbox.Run(engine =>
    {
        var graph = Fill(engine, 8, [500, .. means]);
        // Neither the skipped 500 nor the 0 in the open period may stretch the range. Samples from
        // 40 to 60 get a margin of 2 at each end, equal ones a margin of 1, so the height is not
        // zero.
        graph.RecalulateHeight(skipFirst: 1);

        Assert.Equal((floor, ceiling), (graph.Floor, graph.Ceiling));
    });

    [Theory]
    [InlineData(2, new float[] { 7, 6 })]
    [InlineData(8, new float[] { 7, 6, 5, 4, 3 })]
    public void A_resized_ring_keeps_the_newest_in_order(int size, float[] newestFirst) => Sandbox.Run(engine =>
    {
        var graph = Fill(engine, 4, [1, 2, 3, 4, 5, 6], opening: 7);
        graph.MaxSampleCount = size;
        engine.Clock.Advance(TimeSpan.FromSeconds(1));
        // This closes the period that holds 7. The ring of four had kept 3 to 6, so size 2 leaves
        // 7 and 6, and size 8 has room for all five.
        graph.SampleValue(0);

        Assert.Equal(newestFirst, newestFirst.Select((_, age) => graph.OfAge(age).Mean));
    });

    [Fact]
    public void A_tap_toggles_the_spread_and_an_undrawable_overlay_switches_off() => Sandbox.Run(engine =>
    {
        engine.StartHost();
        var overlay = new SceneObject("Overlay").Add<PerfGUI>();
        engine.Seconds(2);
        Assert.Equal(60, overlay.Graph.LastSample, precision: 1);

        // The placement ends at x = 188 of 362, which is 280 on this screen.
        engine.Tap(new Vector2(290, 50));
        // Landing outside and lifting inside must not count as a tap.
        engine.Drag(new Vector2(290, 50), new Vector2(270, 50));
        Assert.Equal(Histogram.Draw.Default, overlay.DrawOptions);
        engine.Tap(new Vector2(270, 50));
        Assert.Equal(Histogram.Draw.Default | Histogram.Draw.StdDev, overlay.DrawOptions);

        Assert.False(overlay.Object.Add(new PerfGUI { Line = Colors.Clear }).IsRunning);
        Assert.Contains("skipping FPS histogram due to configuration!", Assert.Single(engine.Lines));
    });

    /// <summary>A graph with one sample for each mean, and a further period open.</summary>
    private static Histogram Fill(TestEngine engine, int size, float[] means, float opening = 0)
    {
        var graph = new Histogram(TimeInterval.Second, size);
        foreach (var mean in means.Append(opening))
        {
            // A whole period passes before each value, so each call closes the sample before it.
            engine.Clock.Advance(TimeSpan.FromSeconds(1));
            graph.SampleValue(mean);
        }

        return graph;
    }
}
