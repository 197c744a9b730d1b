using Brimdash.Game.Gameplay.Capture;
using Brimdash.Game.Gameplay.Hud;
using Brimdash.Game.UI.Root;

namespace Brimdash.Game.Scenes;

/// <summary>The scene of the menu and the run. Its objects wake in the order in which they are made.</summary>
internal static class MainScene
{
    public static void Build()
    {
        new SceneObject("Run Managers").Add<RunManagers>();
        StartupObjects.Build();
        ModelPreviewController.Stage.Copy();
        var runner = World.Build(out var colorSchemes);
        var runCanvas = Ui.Canvas("Run Canvas", sortOrder: -1);
        HudTemplate.Display.Copy(runCanvas);
        TextEffectsManager.Praise.Copy(runCanvas);
        new SceneObject("Creative Manager").Add<CreativeManagerBehaviour>();
        MainCanvas.Build(runner.Figure, colorSchemes);

        // When a run starts, the UI root asks the figure to walk and the runner asks it to run. Under a later parent
        // the runner wakes later, and so has the last word.
        new SceneObject("Actors").With(runner);
        DebugController.Build();

        // Like the performance graphs, frame times are for development builds only.
        if (App.IsDevelopmentBuild) new SceneObject("Frame Time").Add<FPSDisplay>();
    }
}
