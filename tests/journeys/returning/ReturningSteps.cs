using System.Text.Json.Nodes;
using Brimdash.Studio;

namespace Brimdash.Journeys.Tests.Returning;

/// <summary>Steps for journeys over several starts.</summary>
internal static class ReturningSteps
{
    public const string AppName = "brimdash";

    extension(Installation me)
    {
        /// <summary>What the studio knows the device by. It is there after the first start.</summary>
        public string Udid => ((string)JsonNode.Parse(File.ReadAllText(me.PreferencesFile))!["Engine_DeviceId"]!)[..16];

        /// <summary>The name that the player is shown by on the boards. It is there after the first start.</summary>
        public string PlayerName => (string)JsonNode.Parse(File.ReadAllText(me.PreferencesFile))!["ProfileSkinName"]!;

        public string PreferencesFile => Path.Combine(me.DataFolder, Preferences.FileName);

        /// <summary>The records of the server that the game starts for itself.</summary>
        public StudioStore OpenStudio() => StudioStore.Open(Path.Combine(me.DataFolder, "studio"));

        /// <summary>Starts the game, carries out the commands and quits.</summary>
        public Sight Visit(params string[] commands)
        {
            using var game = me.Start();
            return game.Do(commands);
        }
    }

    extension(RunningGame game)
    {
        /// <summary>Gives up a run at its start, which loads the main scene again.</summary>
        public Sight Reload()
        {
            var sight = game.Do("tap Play", "tap Restart", "wait 1");
            return sight.Texts.Contains("Enjoying Brimdash?") ? game.Do("tap Close", "wait 1") : sight;
        }
    }
}
