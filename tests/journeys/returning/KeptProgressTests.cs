/*
 * Checks that settings and progress outlast the game, by reading the screen of a start that finds
 * what earlier starts, or files written by hand, have left.
 */
namespace Brimdash.Journeys.Tests.Returning;

public class KeptProgressTests
{
    [Fact]
    public void Sound_and_vibration_are_found_as_they_were_left()
    {
        using var me = new Installation();
        // A button's name tells the present state, so tapping "Sound on" turns the sound off.
        // Vibration goes off here and on again at the next start.
        me.Visit("menu", "tap Settings", "tap Sound on", "tap Vibration on");
        me.Visit("menu", "tap Settings", "tap Vibration off");

        var settings = me.Visit("menu", "tap Settings", "wait 0.1");
        Assert.Equal(
            ["Sound off", "Vibration on"],
            settings.Buttons.Where(name => name.StartsWith("Sound") || name.StartsWith("Vib")));
        Assert.Contains("2.5.0 (250) 1", settings.Texts);
    }

    [Fact]
    public void A_folder_of_the_first_version_keeps_its_level_gems_and_skins_and_is_read_only_once()
    {
        using var me = new Installation();
        foreach (var (key, value) in new[] { ("CL", "12"), ("CDL", "11"), ("CA", "340"), ("H", "2874"), ("GT", "\"Level\"") })
        {
            File.WriteAllText(Path.Combine(me.DataFolder, key), value);
        }

        // Skin 92 is Chomp, the one worn; 113 is only owned, so the store must offer to use it.
        File.WriteAllText(me.PreferencesFile, """{ "UnlockedKey92": 1, "UnlockedKey113": 1, "PlayerSkinUsingKey": 92 }""");

        using (var game = me.Start())
        {
            var menu = game.Do("menu");
            Assert.Equal((12, 340, "chomp"), (menu.Level, menu.Gems, menu.Skin));
            Assert.Contains("Best 2874", menu.Texts);
            Assert.Empty(menu.Errors);
            Assert.Contains("Use", game.Do("tap Store", "tap Vehicles", "wait 1", "tap Skin 113", "wait 0.5").Buttons);
            game.Do("menu", "tap Settings", "tap Notifications off", "tap Allow");
        }

        // The 340 gems and 50 for allowing notifications; reading the old files again would bring
        // back 340.
        Assert.Equal(390, me.Visit("menu").Gems);
    }
}
