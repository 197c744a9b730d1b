/*
 * Checks that the pilot throws, with a telling message, for a missing control, a shot without a
 * window, a lone coordinate and an unknown command, instead of carrying on.
 */
namespace Brimdash.Journeys.Tests;

public class PilotTests
{
    [Theory]
    [InlineData("tap Nothing", "No such control")]
    [InlineData("shot frame.png", "needs --window")]
    [InlineData("press 0.5", "Expected X and Y")]
    [InlineData("dance", "no such command")]
    public void A_command_that_cannot_be_carried_out_stops_the_script_and_says_why(string command, string reason)
    {
        using var installation = new Installation();
        using var game = installation.Start("--server", "none");

        Assert.Contains(reason, Assert.Throws<PilotException>(() => game.Do(command)).Message);
    }
}
