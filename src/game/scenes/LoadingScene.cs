using Brimdash.Game.UI.Loading;

namespace Brimdash.Game.Scenes;

/// <summary>The first scene, which gives the player something to look at and the framework a frame to get ready.</summary>
internal static class LoadingScene
{
    public static void Build()
    {
        LoadingScreen.Show();
        new SceneObject("Loading Scene Manager").Add<LoadingSceneManager>();
    }
}
