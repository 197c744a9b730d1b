/*
 * Logs a launch at the first frame and at each resume, and an exit at each pause and on quitting.
 * startTime marks where the current stay began, and EndSession measures from it.
 */
namespace Brimdash.Game.Services.Analytics;

/// <summary>Reports the application's comings and goings, with the length of each stay in game time.</summary>
public sealed class Plugins : Component
{
    private const string Multitask = "Multitask";

    private double startTime;
    private double sessionTime;

    protected override void OnWake() => Object.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        startTime = Time.Elapsed;
        LoggingZvrHelper.Log_AppLaunch("App Launch", (int)startTime);
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            EndSession(Multitask);
            return;
        }

        startTime = Time.Elapsed;
        // Raised before the launch is logged, because Basic reads SessionCount for that event.
        GameManager.Instance.SessionCount++;
        LoggingZvrHelper.Log_AppLaunch(Multitask, 0);
    }

    protected override void OnQuit() => EndSession("Quit");

    private void EndSession(string type)
    {
        sessionTime = Time.Elapsed;
        // The cast drops the fraction: from 10.2 to 75.9 gives 65.
        var length = (int)(sessionTime - startTime);
        GameManager.Instance.SessionLength = length;
        LoggingZvrHelper.Log_AppExit(type, length);
    }
}
