namespace Brimdash.Game.UI.Run;

/// <summary>Shows while the finger is lifted, and is also the tutorial. Only its restart button takes a touch.</summary>
public sealed class PauseOverlay : Component
{
    private const float HandTravel = 230;

    private WidgetGroup group = null!;

    public static Template<PauseOverlay> Overlay => Template.Of<PauseOverlay>("Pause Overlay", overlay =>
        overlay.group = overlay.Object.Add<WidgetGroup>().Holding(
            Ui.Gradient(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.6f)).Tall(700).Bottom(),
            Kit.SafeArea(Slider().Bottom(250), Kit.Title("hold_to_run", 66).Bottom(36)),
            RestartButton().Left(20).Top(26)));

    /// <summary>While it is hidden it stays active, but out of the reach of a finger that lands to steer.</summary>
    public bool IsShown
    {
        get => group.CatchesPointer;
        set => (group.Alpha, group.CatchesPointer) = (value ? 1 : 0, value);
    }

    private static Picture Slider()
    {
        var touch = Ui.Round(Color.White.WithAlpha(0.35f)).Sized(96).Holding(Ui.Round(Color.White).Sized(52));
        var hand = Kit.Icon(Icons.Hand, 160).Shifted(14, 70);
        return Ui.Round(Color.White.WithAlpha(0.35f)).Sized(2 * HandTravel + 100, 20).Holding(
            Kit.Icon(Icons.Back, 72).Left(-84),
            Kit.Icon(Icons.Forward, 72).Right(-84),
            Ui.Box(touch, hand).Named("Hand").Swaying(HandTravel, 0, period: 2.2f));
    }

    private static Button RestartButton()
    {
        var button = Kit.GlassButton("Restart", Icons.Restart, () => UIManager.instance.OnRestartButtonClick());

        // A finger that slides meant to steer, wherever it landed and wherever it lifts.
        EventTriggerRegister.RegisterTriggerEvent(button, PointerEventType.DragBegan, _ => PointerRouter.CancelClick());
        return button;
    }
}
