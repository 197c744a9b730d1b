namespace Brimdash.Game.Scenes;

/// <summary>The game's three scenes, in the order in which they load. The last is loaded again after every run.</summary>
public static class GameScenes
{
    public const string Loading = "Loading";
    public const string Boot = "Boot";
    public const string Main = "Main";

    /// <summary>A load hook.</summary>
    public static void Register()
    {
        SceneDirector.Register(Loading, LoadingScene.Build);
        SceneDirector.Register(Boot, BootScene.Build);
        SceneDirector.Register(Main, MainScene.Build);
    }
}
