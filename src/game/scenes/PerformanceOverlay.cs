using Qelt;

namespace Brimdash.Game.Scenes;

/// <summary>The frame rate and the memory in use, graphed over every scene of a development build.</summary>
public static class PerformanceOverlay
{
    // In the banner's strip at the bottom of the graphs' 362 by 643 screen, the one place where no control lies.
    private static readonly Rect Left = new(3, 602, 176, 38);
    private static readonly Rect Right = Left with { X = 183 };

    /// <summary>The load hook.</summary>
    public static void Install()
    {
        if (!App.IsDevelopmentBuild) return;
        var overlay = new SceneObject("Performance Overlay");
        overlay.KeepAcrossScenes();
        overlay.Add(new PerfGUI { Placement = Left, Background = Colors.Dark });
        overlay.Add(new PerfGUI
        {
            Type = PerfGUI.SampleType.RAM,
            Placement = Right,
            Background = Colors.Dark,
            Line = Colors.Keyword,
        });
    }
}
