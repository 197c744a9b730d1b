/*
 * Edits the player's name and picture through the profile popup and checks what reaches
 * Preferences. OpenBoards starts the game and goes to the leaderboard, from which OpenEditor can
 * open the popup again and again.
 */
using Brimdash.Game.Tests.UI;

namespace Brimdash.Game.Tests.Meta.Profile;

public class EditProfileTests
{
    private static (string Name, int Picture) Stored =>
        (Preferences.GetString("ProfileSkinName"), Preferences.GetInt("ProfileSkinID"));

    [Fact]
    public void Names_are_trimmed_and_cut_between_characters() => Sandbox.Run(engine =>
    {
        OpenBoards(engine);
        Assert.Matches(@"^Player\d{1,4}$", Stored.Name);
        (string Typed, string Saved)[] cases =
        [
            ("  Ada  ", "Ada"),
            ("   ", "Ada"),
            ("abcdefghijklmnopqrst", "abcdefghijklmnop"),
            ("abcdefghijklmno\U0001F600", "abcdefghijklmno"),
            ("abcdefghijklmn\U0001F600x", "abcdefghijklmn\U0001F600"),
        ];
        // The cases share one game, so blank input keeps the "Ada" saved before it. The limit is
        // 16 UTF-16 units and an emoji takes two: after 15 letters it is dropped whole, after 14
        // it just fits.
        foreach (var (typed, saved) in cases)
        {
            OpenEditor(engine).Text = typed;
            engine.Tap("Save");
            Assert.Equal((saved, 65), Stored);
        }
    });

    [Fact]
    public void What_was_cancelled_is_not_saved_with_the_next_change() => Sandbox.Run(engine =>
    {
        OpenBoards(engine);
        var before = Stored;
        OpenEditor(engine).Text = "Nobody";
        engine.Tap("Picture 70");
        engine.Press(Key.Back);

        Assert.Equal(before.Name, OpenEditor(engine).Text);
        // Saving without a new change would store the cancelled picture 70 if the popup still
        // remembered it.
        engine.Tap("Save");
        Assert.Equal(before, Stored);
    });

    private static void OpenBoards(TestEngine engine)
    {
        engine.StartGame();
        engine.Tap("Leaderboard");
    }

    private static TextField OpenEditor(TestEngine engine)
    {
        engine.Tap("Profile");
        engine.Seconds(0.3);
        return UIManager.instance.EditProfilePopup.Object.GetBelow<TextField>()!;
    }
}
