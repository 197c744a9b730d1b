/*
 * Shows native alerts through the plug-in and checks their queue, their input handling and the
 * thread on which answers come back. Show builds the native record and passes a Listener, whose
 * two callbacks both end in Hear, which notes the answer and the calling thread. The tests answer
 * by tapping a button or by reporting the back key.
 */
namespace Brimdash.Phone.Tests.Alerts;

public class AlertPluginTests
{
    [Fact]
    public void Alerts_wait_their_turn_and_are_answered_from_another_thread() => Sandbox.Run(engine =>
    {
        PhoneRig.Start(engine);
        var listener = new Listener();
        Show("First", "No", listener);
        Show("Second", "No", listener);
        engine.Seconds(0.3);
        // Only the first alert's texts are present, and the markup in the message comes out as
        // plain characters.
        Assert.Equal(["First", "a <#f00>b", "Yes", "No"], CanvasQuery.Texts());

        engine.Tap("Cancel");
        engine.Seconds(0.3);
        Assert.Equal("Second", CanvasQuery.Texts()[0]);
        engine.Tap("Accept");

        Assert.Equal(["cancel", "accept"], listener.Answers);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, listener.Threads);
        Assert.Empty(CanvasQuery.Texts());
    });

    /// <summary>
    /// Back gives the cancel answer when there is a cancel button; with an empty cancel text it
    /// accepts.
    /// </summary>
    [Theory]
    [InlineData("No", "cancel")]
    [InlineData("", "accept")]
    public void An_alert_takes_the_pointer_and_the_whole_back_key(string cancelText, string answer) =>
        Sandbox.Run(engine =>
        {
            PhoneRig.Start(engine);
            var behind = Ui.Button("Behind", null);
            Ui.Canvas("Game").Holding(behind);
            var listener = new Listener();
            Show("Title", cancelText, listener);
            engine.Frames();
            // Something must be hit at this point, or the call on null throws, but it must not
            // belong to a button.
            Assert.Null(CanvasQuery.HitAt(new Vector2(5, 5))!.GetAbove<Button>());

            // The key goes down and up in separate frames because the alert closes on the way; the
            // game must see neither half, or one press would act twice.
            Keys.Report(Key.Back, isDown: true);
            engine.Frames();
            Assert.False(Keys.WasPressed(Key.Back));
            Keys.Report(Key.Back, isDown: false);
            engine.Frames();
            Assert.False(Keys.WasReleased(Key.Back));
            Assert.Equal([answer], listener.Answers);

            // Once the alert is gone, a new press reaches the game again.
            engine.Press(Key.Back);
            Assert.True(Keys.WasReleased(Key.Back));
        });

    private static void Show(string title, string cancelText, Listener listener)
    {
        var data = new NativeRecord("AlertViewPluginData")
        {
            ["title"] = title,
            ["message"] = "a <#f00>b",
            ["acceptButtonText"] = "Yes",
            ["cancelButtonText"] = cancelText,
        };
        PhoneRig.Plugin("AlertViewPlugin").Call("showAlertView", data, listener);
    }

    private sealed class Listener() : NativeListener("AlertViewPluginListener")
    {
        public List<string> Answers { get; } = [];

        public List<int> Threads { get; } = [];

        public void OnAccept() => Hear("accept");

        public void OnCancel() => Hear("cancel");

        private void Hear(string answer)
        {
            Answers.Add(answer);
            Threads.Add(Environment.CurrentManagedThreadId);
        }
    }
}
