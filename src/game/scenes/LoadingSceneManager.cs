namespace Brimdash.Game.Scenes;

/// <summary>Hands over from the loading scene to the boot scene.</summary>
public sealed class LoadingSceneManager : Component
{
    protected override void OnFirstFrame() => Run(LoadBootScene());

    private static IEnumerator<Wait> LoadBootScene()
    {
        yield return Wait.Frame;
        yield return Wait.For(SceneDirector.Load(GameScenes.Boot));
    }
}
