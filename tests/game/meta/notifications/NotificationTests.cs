/*
 * Checks how a NotificationEvent turns its content into text and its time line into a delay in
 * seconds, and what the permission popup does when accepted. The delay tests fix the clock in a
 * zone five hours ahead of UTC, so mixing up local time and UTC would change the expected numbers.
 */
using Brimdash.Game.Tests.UI;

namespace Brimdash.Game.Tests.Meta.Notifications;

public class NotificationTests
{
    /// <summary>14:00 on the local clock, 09:00 in UTC.</summary>
    private static TestSetup EastOfGreenwich => new()
    {
        Now = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero),
        Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), "East", "East"),
    };

    /// <summary>
    /// Content is handled word by word, with a space put after each, hence the one at the end.
    /// Words that are not hexadecimal, or that name half a surrogate pair, stay as written.
    /// </summary>
    [Theory]
    [InlineData(@"Hi \\U1F600 there", "Hi \U0001F600 there ")]
    [InlineData("two  spaces", "two  spaces ")]
    [InlineData(@"\\Uzz \\UD800", @"\\Uzz \\UD800 ")]
    public void Character_words_are_decoded(string content, string text) =>
        Assert.Equal(text, new NotificationEvent { content = content }.Content);

    /// <summary>
    /// It is 14:00:00 local time. 14:00:30 is 30 seconds off, while 13:59:50 has passed and waits
    /// for tomorrow: 86400 − 10 = 86390. An interval of 1:30 is 5400 seconds, but 10 in a
    /// development build.
    /// </summary>
    [Theory]
    [InlineData("FIXED_TIME", 14, 0, 30, false, 30)]
    [InlineData("FIXED_TIME", 13, 59, 50, false, 86390)]
    [InlineData("INVERVAL", 1, 30, 0, false, 5400)]
    [InlineData("INVERVAL", 1, 30, 0, true, 10)]
    public void The_delay_follows_the_time_line(string cycle, int hour, int minute, int second, bool isDevelopment, int delay) =>
        Sandbox.Run(EastOfGreenwich with { IsDevelopmentBuild = isDevelopment }, _ => Assert.Equal(
            delay,
            new NotificationEvent { timeLine = new(Enum.Parse<NotificationCycle>(cycle), hour, minute, second) }.Send_Delay));

    /// <summary>
    /// The event ends at 11:00 UTC, two hours from now. One hour before that is 3600 seconds away;
    /// three hours before has passed, and event 9 is not in the table, so both give 10 and count as
    /// not ahead.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3600, true)]
    [InlineData(0, 3, 10, false)]
    [InlineData(9, 1, 10, false)]
    public void A_reminder_counts_back_from_the_real_end_of_its_event(int eventId, int hours, int delay, bool isAhead) =>
        Sandbox.Run(EastOfGreenwich, _ =>
        {
            Shop.Table("SpecialEvent", "0;eventName=Test;startTime=2026-3-1-0;endTime=2026-3-10-11");
            var reminder = new NotificationEvent
            {
                saveKey = $"notification_{eventId}_end",
                timeLine = new(NotificationCycle.TIME_BEFORE_EVENT_END, hours, 0, 0),
            };
            Assert.Equal((delay, isAhead), (reminder.Send_Delay, reminder.CheckHasEventNotification()));
        });

    [Fact]
    public void The_shipped_definitions_can_all_be_scheduled() => Sandbox.Run(_ =>
        Assert.All(Content.Require<NotificationList>("Notification/Notifications").events, definition =>
        {
            Assert.DoesNotContain('\\', definition.Content);
            // A delay of 10 is what a reminder without a future time gets, so a shipped definition
            // must exceed it.
            Assert.True(definition.Send_Delay > 10);
        }));

    [Fact]
    public void Accepting_pays_once_and_in_the_settings_leads_nowhere() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        engine.Tap("Settings");
        engine.Tap("Notifications off");
        engine.Seconds(0.5);
        var popup = UIManager.instance.Object.GetBelow<NotificationPopup>()!;

        engine.Tap("Allow");
        // A second acceptance, made directly because the button has gone, must not pay another 50.
        popup.OnClickOKButton();

        Assert.Equal(50, FlowRig.Gems);
        Assert.Equal((true, false, false), (FlowRig.Shows("Notifications on"), FlowRig.Shows("Allow"), FlowRig.Shows("Play")));
    });
}
