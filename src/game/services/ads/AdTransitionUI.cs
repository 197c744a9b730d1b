namespace Brimdash.Game.Services.Ads;

/// <summary>The overlay that announces an interstitial, so that none takes the player by surprise.</summary>
public sealed class AdTransitionUI : Component
{
    private const string AnimationName = "AdTransitionAnim";
    private const int SortOrder = 500;

    // Over the length of the animation, from 0 to 1. It starts late, which leaves a win a moment to itself.
    private static readonly Curve Dimming = Curve.Straight((0.25f, 0), (0.5f, 0.3f), (1, 0.8f));
    private static readonly Curve Unrolling = Curve.Straight((0.25f, 0), (0.36f, 1.12f), (0.44f, 1));
    private static readonly Curve Sliding = Curve.Smooth((0.25f, -1100), (0.44f, -16), (0.56f, -6), (1, 14));

    private static AdTransitionUI? instance;

    private SceneObject AdTransitionTxtObj = null!;
    private Animator anim = null!;
    private Canvas myCanvas = null!;

    /// <summary>The current scene's overlay, if it has one.</summary>
    public static AdTransitionUI? Instance => instance;

    /// <summary>Starts hidden. While shown, it keeps the pointer from the screens behind it.</summary>
    public static Template<AdTransitionUI> Overlay => Template.Of<AdTransitionUI>("Ad Transition", overlay =>
    {
        var dimmer = Ui.Picture(Palette.Ink).Blocking();
        var label = Kit.Title("", 104).FillWidth(170).Tall(140).Set(title => title.Wraps = false);
        var ribbon = Ui.Picture(Palette.Violet).FillWidth(-100).Tall(240).Tilted(-6).Holding(
            Ui.Picture(Palette.Amber).Tall(14).Top(-30),
            Ui.Picture(Palette.Amber).Tall(14).Bottom(-30),
            label);

        overlay.AdTransitionTxtObj = label;
        overlay.myCanvas = overlay.Object.Add(new Canvas { SortOrder = SortOrder, Enabled = false });
        var entrance = new Clip(AnimationName, Seconds: 1.25f) { Driver = Pose };
        overlay.anim = overlay.Object.Add(new Animator(new Clip("Idle", Seconds: 0), entrance));
        overlay.Holding(dimmer, ribbon);

        void Pose(float progress)
        {
            dimmer.Alpha = Dimming.At(progress);
            ribbon.Transform.LocalScale = new Vector3(1, Unrolling.At(progress), 1);
            label.Box.Offset = new Vector2(Sliding.At(progress), 0);
        }
    });

    public void PlayAdTranstitionAnimation()
    {
        AdTransitionTxtObj.Require<Label>().Text = "Commercial Break";
        anim.Play(AnimationName);
    }

    public void toggleCanvas(bool toggle) => myCanvas.Enabled = toggle;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }
}
