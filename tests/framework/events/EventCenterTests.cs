/*
 * Checks how EventCenter posts to its handlers when they change the registrations or throw.
 */
namespace Brimdash.Framework.Tests.Events;

public class EventCenterTests
{
    [Fact]
    public void ChangesDuringAPostHoldFromTheNext() => Sandbox.Run(_ =>
    {
        var calls = "";
        foreach (var handler in new[] { A, B, B, C }) EventCenter.RegisterEvent<OnOptOutEvent>(handler);
        EventCenter.PostEvent<OnOptOutEvent>();
        Assert.Equal("ABBC", calls);
        EventCenter.PostEvent<OnOptOutEvent>();
        // The first post runs A, B, B, C as registered at its start, although A removes itself and
        // one B and adds D. The second therefore runs B, C, D.
        Assert.Equal("ABBC" + "BCD", calls);

        void A()
        {
            calls += "A";
            EventCenter.UnregisterEvent<OnOptOutEvent>(A);
            EventCenter.UnregisterEvent<OnOptOutEvent>(B);
            EventCenter.RegisterEvent<OnOptOutEvent>(() => calls += "D");
        }

        void B() => calls += "B";
        void C() => calls += "C";
    });

    [Fact]
    public void AHandlerThatThrowsEndsThePost() => Sandbox.Run(_ =>
    {
        var before = Heard.Events<ProfileUpdateEvent>();
        EventCenter.RegisterEvent<ProfileUpdateEvent>(_ => throw new InvalidOperationException());
        var after = Heard.Events<ProfileUpdateEvent>();

        Assert.Throws<InvalidOperationException>(() => EventCenter.PostEvent(new ProfileUpdateEvent()));
        // Handlers run in order of registration and the exception reaches the poster, so the later
        // listener hears nothing.
        Assert.Equal((1, 0), (before.Count, after.Count));
    });
}
