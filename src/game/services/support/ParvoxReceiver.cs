using Brimdash.Phone.Analytics;

namespace Brimdash.Game.Services.Support;

/// <summary>Notices that the support chat has closed, which it tells from the game's return from a pause.</summary>
public sealed class ParvoxReceiver : Component
{
    private Action? onCloseCallback;

    public static ParvoxReceiver? Instance { get; private set; }

    public void OnOpenParvox(Action? onCloseCallback) => this.onCloseCallback = onCloseCallback;

    protected override void OnWake()
    {
        if (Instance.Exists())
        {
            Object.DestroyNow();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    /// <summary>The chat's notifications come through the mobile suite's messaging.</summary>
    protected override void OnFirstFrame() => MobileSuiteSdk.Prepare(status => MainThread.Post(() =>
    {
        if (status == SuiteStatus.Available) _ = MobileSuiteSdk.Default;
        else Log.Error($"Could not resolve all MobileSuite dependencies: {status}");
    }));

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused) return;
        var callback = onCloseCallback;
        onCloseCallback = null;
        callback?.Invoke();
    }
}
