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
