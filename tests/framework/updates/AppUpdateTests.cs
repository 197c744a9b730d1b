/*
 * Tests when AppUpdateHelper asks the player to update and what the buttons then do. Reply writes
 * the server's settings, and Check runs one round and returns the outcome as a word, so a test
 * reads as a list of outcomes. With no popup template given the prompt is an alert, which is what
 * Check counts; the forced prompt is tested with a template instead.
 */
namespace Brimdash.Framework.Tests.Updates;

public class AppUpdateTests
{
    [Theory]
    [InlineData("2.5.0", 1, "23", "go on")]
    [InlineData("2.5", 1, "23", "go on")]
    [InlineData("2.5.0.0", 1, "23", "prompt")]
    [InlineData("2.10.0", 1, "23", "prompt")]
    [InlineData("2.10.0", 0, "23", "go on")]
    [InlineData("2.10.0", 1, "99", "go on")]
    [InlineData("soon", 1, "23", "fail")]
    [InlineData("soon", 0, "23", "go on")]
    public void OnlyANewerBuildThatTheDeviceCanRunPrompts(string latest, int show, string lowest, string outcome) =>
        Sandbox.Run(engine =>
        {
            using var server = new ScriptedServer(_ => Reply(latest, show: show, lowest: lowest));
            Assert.Equal(outcome, Check(engine, Alerts.Install()));
        });

    [Fact]
    public void AnOptionalPromptRestsUnlessItWasAccepted() => Sandbox.Run(engine =>
    {
        using var server = new ScriptedServer(_ => Reply("3.0.0"));
        var alerts = Alerts.Install();

        var outcomes = Enumerable.Range(0, 4).Select(_ => Check(engine, alerts));
        // Select is lazy, so the four checks run here, in order. A reminder interval of 2 lets two
        // checks pass between prompts.
        Assert.Equal(["prompt", "go on", "go on", "prompt"], outcomes.ToList());

        // Check clears the alerts first, so the last one belongs to the fourth check. Without the
        // accept, the next check would rest again.
        alerts[^1].Accept!();
        Assert.Equal("/store", engine.System.Opened.Single().AbsolutePath);
        Assert.Equal("prompt", Check(engine, alerts));
    });

    [Fact]
    public void EveryButtonOfAForcedPromptLeadsToTheStoreAndBack() => Sandbox.Run(engine =>
    {
        using var server = new ScriptedServer(_ => Reply("3.0.0", optional: 0));
        var screen = new SceneObject("Screen");
        var template = Template.Of<Popup>("Update", popup => popup.onHideAutoDestroy = true);
        // A forced prompt must never let the player go on, so that callback fails the test.
        AppUpdateHelper.Instance.CheckAppUpdateWithCustomPopup(null, template, () => Assert.Fail(), null, null);
        engine.Frames();

        Action<Popup>[] buttons = [p => p.OnClickAccept(), p => p.OnClickCancel(), p => p.OnClickClose()];
        foreach (var press in buttons)
        {
            // The popup destroys itself when hidden, so the single child found in each round is a
            // new one.
            press(screen.Children.Single().Require<Popup>());
            engine.Frames();
        }

        Assert.True(screen.Children.Single().IsLive);
        Assert.Equal(3, engine.System.Opened.Count);
    });

    /// <summary>
    /// The first row belongs to a key that merely begins with "brimdash", so a loose match would
    /// read its version 9. The fields inside dataValue are parted by single semicolons, the outer
    /// ones by three.
    /// </summary>
    private static string Reply(string latest, int optional = 1, int show = 1, string lowest = "23") =>
        "dataType=applications;;;dataValue=key=brimdash2;latestBuild=9\n"
        + $"dataType=applications;;;dataValue=key=brimdash;latestBuild={latest};isOptional={optional};showUpdate={show};"
        + $"optionalReminderInterval=2;lowestSupportedSystemVersion={lowest}";

    private static string Check(TestEngine engine, Alerts alerts)
    {
        var outcome = "";
        alerts.Clear();
        AppUpdateHelper.Instance.CheckAppUpdateWithCustomPopup(
            null, null, () => outcome += "go on", () => outcome += "fail", () => outcome += "timeout");
        engine.Frames();
        // Outcomes are joined, so two in one round would show up as one wrong word.
        return outcome + string.Concat(alerts.Select(_ => "prompt"));
    }

    private sealed class Popup : BasePopup
    {
        public override Transform GetParentTransform() => SceneObject.Find("Screen")!.Transform;
    }
}
