namespace Brimdash.Game.UI.Run;

/// <summary>Holds a screen back for a moment, so that the player first sees what went wrong.</summary>
public sealed class AfterTheCrash(SceneObject screen, float holdSeconds) : Component
{
    private const float Seconds = 0.5f;

    /// <summary>Lighter than behind a popup, so that the figure stays part of the picture.</summary>
    private const float Dimming = 0.58f;

    /// <summary>A dimmed screen with its title under the run's score. The fallen figure lies below 1240.</summary>
    public static AfterTheCrash Dimmed(string titleKey, params ReadOnlySpan<SceneObject> children) =>
        Make(Seconds, titleKey, children);

    /// <summary>The same screen, shown at once: an offer's time runs from the moment that it opens.</summary>
    public static AfterTheCrash Offer(string titleKey, params ReadOnlySpan<SceneObject> children) =>
        Make(0, titleKey, children);

    protected override void OnEnabled()
    {
        if (holdSeconds > 0) After(holdSeconds, () => screen.Active = true);
        else screen.Active = true;
    }

    protected override void OnDisabled() => screen.Active = false;

    private static AfterTheCrash Make(float holdSeconds, string titleKey, ReadOnlySpan<SceneObject> children)
    {
        var screen = Kit.Dimmed(Ui.Box(Kit.Title(titleKey, 124).Top(470)).Holding(children)).Hidden();
        screen.Alpha = Dimming;
        return Ui.Make(new AfterTheCrash(screen, holdSeconds)).Holding(screen);
    }
}
