using Brimdash.Game.Gameplay.Spawning;
using Notification;

namespace Brimdash.Game.Services.Startup;

/// <summary>Brings the services up when the main scene loads, and counts each load as a session.</summary>
public sealed class InitializeManager : Component
{
    /// <summary>The bus and the managers must exist before the UI root's first frame announces the menu.</summary>
    protected override int Order => -100;

    protected override void OnWake()
    {
        LarkspanPlugin.InitAll();
        GameManager.Instance.SessionCount++;
        Run(CheckItemManager());
    }

    protected override void OnFirstFrame()
    {
        _ = ServerTimeManager.Instance;
        NotificationManager.Instance.RegisterEvent();
        PubSub.Initialize();
        _ = LevelManager.Instance;
        _ = SpawnManager.Instance;
    }

    /// <summary>Quests reward items, so the event scheduler gets its handler only once the catalogue is whole.</summary>
    private static IEnumerator<Wait> CheckItemManager()
    {
        while (!ItemManager.Instance.HasFinishedDownload()) yield return Wait.Frame;
        EventManager.Instance.SetUpEventHandler(new EventHandler());
    }
}
