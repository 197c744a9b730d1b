namespace Brimdash.Game.UI.Run;

/// <summary>Holds a screen back for a moment, so that the player first sees what went wrong.</summary>
public sealed class AfterTheCrash(SceneObject screen) : Component
{
    private const float Seconds = 0.5f;

    /// <summary>A dimmed screen whose column lies below the run's score.</summary>
    public static AfterTheCrash Dimmed(params ReadOnlySpan<SceneObject> children)
    {
        var screen = Kit.Dimmed([Ui.Box().Tall(260), .. children]).Hidden();
        return Ui.Make(new AfterTheCrash(screen)).Holding(screen);
    }

    protected override void OnEnabled() => After(Seconds, () => screen.Active = true);

    protected override void OnDisabled() => screen.Active = false;
}
