/*
 * Plays a timed ad and reports through onWatched when its time is up. Animate counts down from
 * Age, then swaps the progress box for the collect button, which does no more than close the ad.
 */
namespace Brimdash.Phone.Ads;

/// <summary>A video that earns a reward at its end. Closing it sooner forfeits the reward.</summary>
internal sealed class RewardedVideo(Action onWatched) : FullScreenAd
{
    private const float Seconds = 5;

    private Box progress = null!;
    private Picture bar = null!;
    private Label caption = null!;
    private Button collectButton = null!;
    /// <summary>
    /// Matches no real count, so the first frame writes the caption.
    /// </summary>
    private int shownSecondsLeft = int.MaxValue;

    protected override SceneObject Corner() => Look.CloseButton(Close, Smoke, Color.White);

    protected override SceneObject Foot() => Ui.Box(
        progress = Ui.Box(
            caption = Look.Text("", 44, Color.White).Tall(70).Top(),
            Ui.Round(Smoke).Tall(44).Bottom(16).Holding(bar = Ui.Round(Look.Amber).Inset(8))),
        collectButton = Look.Button("Collect", Look.Say("video.collect"), Look.Green, Close).Hidden());

    protected override void Animate()
    {
        base.Animate();
        bar.Filled = Age / Seconds;
        var secondsLeft = Math.Max((int)MathF.Ceiling(Seconds - Age), 0);
        // Besides sparing the caption needless updates, this keeps onWatched to a single call:
        // once 0 has been shown, later frames return here.
        if (secondsLeft == shownSecondsLeft) return;
        shownSecondsLeft = secondsLeft;
        caption.Text = Look.Say("video.rewardIn", secondsLeft);
        if (secondsLeft > 0) return;

        progress.Object.Active = false;
        collectButton.Object.Active = true;
        onWatched();
    }
}
