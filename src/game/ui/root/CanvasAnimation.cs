namespace Brimdash.Game.UI.Root;

/// <summary>The main canvas's animator: a bounce for the level's title, a flash for a win, a nudge for a new skin.</summary>
public static class CanvasAnimation
{
    public const string MenuState = "Menu State";
    public const string NotifyNewSkin = "Notify New Skin";

    // The values of the menu state.
    public const int Running = 1;
    public const int Won = 2;

    // Over the length of their clips, from 0 to 1.
    private static readonly Curve TitleSwell = Curve.Smooth((0, 0.4f), (0.6f, 1.1f), (1, 1));
    private static readonly Curve Flash = Curve.Straight((0, 0.55f), (1, 0));
    private static readonly Curve Nudge = Curve.Smooth((0, 1), (0.25f, 1.2f), (0.5f, 1), (0.75f, 1.2f), (1, 1));

    public static Animator For(Label levelStartText, Picture flash, SceneObject storeButton)
    {
        Clip[] clips =
        [
            new("Menu", 0),
            new("Run", 0.35f) { Driver = progress => Scale(levelStartText, TitleSwell.At(progress)) },
            new("Win", 0.35f) { Driver = progress => flash.Alpha = Flash.At(progress) },
            new("New Skin", 1) { Driver = progress => Scale(storeButton, Nudge.At(progress)) },
        ];
        return new Animator(clips) { UsesRealTime = true }
            .When(MenuState, Running, "Run")
            .When(MenuState, Won, "Win")
            .On(NotifyNewSkin, "New Skin");
    }

    private static void Scale(SceneObject thing, float factor) => thing.Transform.LocalScale = new Vector3(factor);
}
