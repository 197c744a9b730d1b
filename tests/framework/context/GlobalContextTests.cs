/*
 * Covers the framework's start, its single long-lived context, the singleton base class and the
 * log filter. Installation.Boot brings the context up, and the tests then watch posted events or
 * logged lines while frames, scene changes and pauses go by.
 */
namespace Brimdash.Framework.Tests.Context;

public class GlobalContextTests
{
    [Fact]
    public void ItIsReadyOnTheSecondFrameEvenIfAListenerFails() => Sandbox.Run(engine =>
    {
        var notices = new List<(int Frame, bool IsReady)>();
        EventCenter.RegisterEvent<OnGlobalContextReadyEvent>(() =>
        {
            notices.Add((Time.Frame, GlobalContext.IsGlobalContextReady));
            throw new InvalidOperationException();
        });

        Installation.Boot(engine);
        engine.Frames(3);

        // The notice comes once, in frame 2, and the ready flag is still false while listeners
        // run. The listener's exception ends up in Uncaught rather than stopping the frames.
        Assert.Equal([(2, false)], notices);
        Assert.Single(engine.Uncaught);
        engine.Uncaught.Clear();
    });

    [Fact]
    public void OneContextOutlivesScenesAndReportsPauses() => Sandbox.Run(engine =>
    {
        var downloads = Heard.Events<OnFlightDownloadedEvent>();
        var pauses = Heard.Events<OnApplicationPauseEvent>();
        Installation.Boot(engine);
        var context = GlobalContext.Instance;

        // The second context must remove itself: its object stays in the scene with no components,
        // and the first context remains the instance.
        SceneDirector.Register("Other", () => new SceneObject("Impostor").Add<GlobalContext>());
        SceneDirector.Load("Other");
        using (App.Cover()) engine.Frames(2);
        engine.Frames();

        Assert.Same(context, GlobalContext.Instance);
        Assert.Same(context.ReceiverAnchor, SceneObject.Find("LarkspanReceiver"));
        Assert.Empty(SceneObject.Find("Impostor")!.Components);
        // Loading another scene must not start the flight download again.
        Assert.Single(downloads);
        Assert.Equal([true, false], pauses.Select(pause => pause.isPaused));
    });

    [Fact]
    public void ASingletonCanReachItselfWhileItInitialises() => Assert.Equal([Curious.Instance], Curious.Instance.Met);

    [Theory]
    [InlineData(false, new[] { "T> null" })]
    [InlineData(true, new[] { "> note", "T> 1.5", "T> #12, #### frame = 0, time = 0s", "T> null" })]
    public void OnlyErrorsAreLoggedInARelease(bool isDevelopmentBuild, string[] lines) =>
        Sandbox.Run(new TestSetup { IsDevelopmentBuild = isDevelopmentBuild }, engine =>
        {
            TvDebug.Log("note");
            TvDebug.LogWarningFormat("T", "{0}", 1.5);
            TvDebug.DebugFormat("T", "#{0}", 12);
            TvDebug.LogError("T", null);
            Assert.Equal(lines, engine.Logged.Select(entry => entry.Message));
        });

    private sealed class Curious : Singleton<Curious>
    {
        public List<Curious> Met { get; } = [];

        /// <summary>
        /// Instance must already be set here, or this read would not give the object being
        /// initialised.
        /// </summary>
        protected override void Initialize() => Met.Add(Instance);
    }
}
