namespace Brimdash.Game.Services.Startup;

/// <summary>The services' share of the main scene.</summary>
public static class StartupObjects
{
    /// <summary>Comes early in the scene's recipe, so that the plug-ins are up before any screen wakes.</summary>
    public static void Build()
    {
        new SceneObject("Initialize Manager").Add<InitializeManager>();

        // The session reporter outlives the scene. It cannot come earlier: it reads what the boot scene migrates.
        if (!LarkspanPlugin.isInit) new SceneObject("Plugins").Add<Plugins>();
    }
}
