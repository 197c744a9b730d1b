using Brimdash.Analytics;
using Brimdash.Game.Meta.Skins;
using Brimdash.Game.Scenes;
using Brimdash.Phone;

namespace Brimdash.Game;

/// <summary>What a host needs to know to start Brimdash.</summary>
public static class GameStart
{
    /// <summary>Everything that runs before the first scene, in the order in which it runs.</summary>
    private static readonly Action[] LoadHooks =
    [
        // The phone, and what the game is made of.
        Handset.Install,
        SkinCatalogue.Register,
        ProfileIcons.Register,
        GameScenes.Register,

        // When the code is loaded.
        Qelt.AndroidBridge.OnAppLaunch,
        Qelt.Qonsole.Preload,
        Qelt.RuntimeSamplers.Preload,
        Qelt.SceneLord.Preload,
        CindralCloud.Preload,

        // Before the splash screen.
        CindralCloud.SetupStaticEvents,

        // Before the first scene.
        GlobalContext.OnBeforeSceneLoadRuntimeMethod,
        GlobalManager.Initialize,
        GraphicsManager.Initialize,
        Qelt.ActiveScene.RegisterActiveSceneListener,
        PerformanceOverlay.Install,
    ];

    /// <summary>Completes a host's options with the game's identity, load hooks and first scene.</summary>
    public static RuntimeOptions Describe(RuntimeOptions host) => host with
    {
        Name = "Brimdash",
        Identifier = "example.torvane.brimdash",
        Version = "2.5.0",
        LoadHooks = LoadHooks,
        FirstScene = GameScenes.Loading,
    };
}
