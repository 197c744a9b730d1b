using System.Diagnostics;
using Brimdash.Framework.Saves;

namespace Brimdash.Journeys.Tests.Support;

/// <summary>Starts a journey further on than a test has time to play.</summary>
public static class SaveSteps
{
    extension(Installation installation)
    {
        /// <summary>Writes a level and a gem balance into the save file, before the game is started.</summary>
        public Installation Having(int level, int gems = 0)
        {
            Sandbox.Run(new TestSetup { DataFolder = installation.DataFolder }, _ =>
            {
                SaveDataHelper.Instance.SetInt("CL", level);
                SaveDataHelper.Instance.SetInt("CA", gems);
            });
            return installation;
        }

        /// <summary>
        /// Has the starts that follow bound by the data folder's permissions, which do not bind root until it gives up
        /// its right to override them.
        /// </summary>
        public void HeedPermissions()
        {
            if (Environment.IsPrivilegedProcess)
            {
                installation.Launcher = ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override"];
            }
        }

        /// <summary>
        /// Makes the data folder read-only for the starts that follow, all but the studio's own records, which stay
        /// writable as they would on its servers.
        /// </summary>
        public void MakeReadOnlyButTheStudio()
        {
            installation.HeedPermissions();
            installation.ChangeMode("a-w");
            installation.ChangeMode("u+w", "studio");
        }

        /// <summary>Changes the permissions of the data folder, or of a folder in it, and of everything inside.</summary>
        public void ChangeMode(string mode, string inside = "")
        {
            using var chmod = Process.Start("chmod", ["-R", mode, Path.Combine(installation.DataFolder, inside)]);
            chmod.WaitForExit();
        }

        /// <summary>A number from the save file, as the game would read it; 0 when it is not there.</summary>
        public int Saved(string key)
        {
            // The sandbox runs a copy of the callback, which shares only what its captures refer to.
            List<int> value = [];
            Sandbox.Run(
                new TestSetup { DataFolder = installation.DataFolder }, _ => value.Add(SaveDataHelper.Instance.GetInt(key)));
            return value.Single();
        }
    }
}
