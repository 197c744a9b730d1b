/*
 * Holds the player for a short time before the ad can be dismissed. Corner puts the countdown and
 * the close button in one place, and Animate swaps them, along with the continue button from Foot,
 * once IsClosable turns true.
 */
namespace Brimdash.Phone.Ads;

/// <summary>An ad between runs. A countdown stands where its close button will appear.</summary>
internal sealed class InterstitialAd : FullScreenAd
{
    private const float SecondsUntilClosable = 2;

    private Picture countdown = null!;
    private Picture ring = null!;
    private Label secondsLeft = null!;
    private Button closeButton = null!;
    private Button continueButton = null!;

    private bool IsClosable => Age >= SecondsUntilClosable;

    protected override SceneObject Corner() => Ui.Box(
        countdown = Ui.Round(Smoke).Holding(
            ring = Ui.Outline(Color.White, Picture.Round, 8).Set(outline => outline.FillKind = FillKind.Radial),
            secondsLeft = Look.Text("", 48, Color.White)),
        closeButton = Look.CloseButton(Close, Smoke, Color.White));

    protected override SceneObject Foot() =>
        continueButton = Look.Button("Continue", Look.Say("ad.continue"), Look.Mist, Close);

    protected override void Animate()
    {
        base.Animate();
        countdown.Object.Active = !IsClosable;
        closeButton.Object.Active = continueButton.Object.Active = IsClosable;
        // Drains from full to empty, 0.75 at an Age of 0.5. Past the limit it goes negative, but
        // the countdown is hidden by then.
        ring.Filled = 1 - Age / SecondsUntilClosable;
        secondsLeft.SetNumber((int)MathF.Ceiling(SecondsUntilClosable - Age));
    }

    protected override void OnBack()
    {
        // Back is ignored during the countdown, or it would bypass the hidden buttons.
        if (IsClosable) Close();
    }
}
