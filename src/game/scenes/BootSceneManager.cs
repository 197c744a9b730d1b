namespace Brimdash.Game.Scenes;

/// <summary>Brings old save data up to date before anything reads it, and then loads the main scene.</summary>
public sealed class BootSceneManager : Component
{
    protected override void OnFirstFrame() => Run(Boot());

    private static IEnumerator<Wait> Boot()
    {
        if (SaveDataUpgrader.Instance.NeedUpgradeData()) SaveDataUpgrader.Instance.UpgradeToLatestVersion();
        yield return Wait.Frame;
        yield return Wait.For(SceneDirector.Load(GameScenes.Main));
    }
}
