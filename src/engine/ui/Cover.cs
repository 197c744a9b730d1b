namespace Brimdash.Engine.UI;

/// <summary>Finds out whether a screen such as the store hides the whole world, which then need not be drawn.</summary>
public static class Cover
{
    /// <summary>Absorbs the rounding in a canvas's scale, in pixels.</summary>
    private const float Slack = 0.01f;

    public static bool HidesWorld()
    {
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var root = Canvas.All[i].Object;
            if (HidesWorld(root, Spot.Of(root))) return true;
        }

        return false;
    }

    /// <summary>Looks for one solid picture, only through boxes that themselves fill the screen and are not faded.</summary>
    private static bool HidesWorld(SceneObject node, Spot spot)
    {
        if (!FillsScreen(spot)) return false;
        var isSolid = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Widget { IsRunning: true } widget) continue;
            if (widget.Shade.A < 1) return false;
            isSolid |= widget is Picture { IsSolid: true };
        }

        for (var i = 0; i < node.Children.Count && !isSolid; i++)
        {
            var child = node.Children[i];
            isSolid = child.IsLive && child.Get<Canvas>() is null && HidesWorld(child, spot.Inner(child));
        }

        return isSolid;
    }

    private static bool FillsScreen(Spot spot) =>
        spot is { ToScreen.M12: 0, Bounds: { X: <= Slack, Y: <= Slack } bounds }
        && bounds.Right >= Screen.Width - Slack
        && bounds.Bottom >= Screen.Height - Slack;
}
