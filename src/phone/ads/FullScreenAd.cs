/*
 * Lays out a sample ad over the whole screen and keeps it moving. Build takes the next sample,
 * places the parts that are common to such ads, and asks the subclass for its Corner and Foot. It
 * also stores the emblem and ripples that Animate moves, so it has to run first. The motion is
 * worked out from Age alone, with nothing carried over between frames.
 */
namespace Brimdash.Phone.Ads;

/// <summary>A sample ad that fills the screen: its emblem afloat in ripples, under a mark that says what it is.</summary>
internal abstract class FullScreenAd : Surface
{
    private const float StageTop = 330;
    private const float StageSize = 760;
    private const float RippleSeconds = 2.4f;

    private readonly Picture[] ripples = new Picture[2];
    private Picture? emblem;

    /// <summary>The backing of controls, on any sample's colours.</summary>
    protected static Color Smoke => Look.Ink.WithAlpha(0.4f);

    /// <summary>What goes in the top right corner.</summary>
    protected abstract SceneObject Corner();

    /// <summary>What goes under the slogan.</summary>
    protected abstract SceneObject Foot();

    protected override SceneObject Build()
    {
        var ad = SampleAd.Next();
        var stage = Ui.Box(
            ripples[0] = Ui.Round(Color.White),
            ripples[1] = Ui.Round(Color.White),
            Ui.Round(Color.White.WithAlpha(0.16f)).Inset(100),
            emblem = Ui.Picture(ad.Emblem).Sized(400));
        return Ui.Gradient(ad.Top, ad.Bottom).Holding(
            Ui.Round(Look.Amber).Sized(290, 80).Left(48).Top(60).Holding(Look.Text(Look.Say("ad.mark"), 40, Look.Ink)),
            stage.Sized(StageSize).Top(StageTop),
            Look.Text(ad.Name, 104, Color.White).FillWidth(60).Tall(140).Top(1140)
                .Set(name => name.Shadow = new TextShadow(new Vector2(0, 7), Look.Ink.WithAlpha(0.25f))),
            Look.Text(ad.Slogan, 54, Color.White).FillWidth(60).Tall(80).Top(1284),
            Foot().Sized(760, 144).Bottom(250),
            Look.Text(Look.Say("ad.smallPrint"), 34, Color.White.WithAlpha(0.85f)).FillWidth(60).Tall(60).Bottom(80),
            Corner().Sized(Look.CloseButtonSize).Right(48).Top(48));
    }

    protected override void Animate()
    {
        emblem!.Box.Offset = new Vector2(0, 16 * MathF.Sin(Age * 2.2f));
        emblem.Tilted(5 * MathF.Sin(Age * 1.4f));
        for (var i = 0; i < ripples.Length; i++)
        {
            // The phase climbs from 0 to 1 and wraps, with the second ripple half a cycle behind.
            // At an Age of 0.6 the two stand at 0.25 and 0.75.
            var spread = (Age / RippleSeconds + (float)i / ripples.Length) % 1;
            ripples[i].Transform.LocalScale = new Vector3(Blend.Between(0.74f, 1.2f, spread));
            // The sine is zero at both ends of the phase, which hides the jump from largest back
            // to smallest. Halfway, the alpha is 0.16 * 1 * 0.75 = 0.12.
            ripples[i].Alpha = 0.16f * MathF.Sin(spread * MathF.PI) * (1 - spread / 2);
        }
    }
}
