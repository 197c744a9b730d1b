/*
 * Builds the banner from the next sample in turn, in half-transparent tints over a dark strip, and
 * hands its canvas object to the caller.
 */
namespace Brimdash.Phone.Ads;

/// <summary>A quiet strip along one edge. It never moves, and a finger may steer across it.</summary>
internal static class BannerStrip
{
    private const float Height = 130;

    public static SceneObject Create(BannerEdge edge) => Template.Build(() =>
    {
        var ad = SampleAd.Next();
        var faint = Color.White.WithAlpha(0.45f);
        var clear = Color.White.WithAlpha(0.75f);
        var mark = Ui.Outline(faint, Picture.Round, 3).Holding(Look.Text(Look.Say("ad.mark"), 28, faint));
        var strip = Ui.Picture(Look.Ink).Tall(Height).Holding(
            Ui.Picture(ad.Emblem, clear).Sized(76).Left(44),
            Look.Text(ad.Name, 36, clear, TextAlign.Left).FillWidth(148, 280).Tall(46).Top(22),
            Look.Text(ad.Slogan, 28, faint, TextAlign.Left).FillWidth(148, 280).Tall(40).Top(68),
            mark.Sized(204, 56).Right(44));

        // One below the order of the surfaces, so that a dialog or sheet at that order covers the
        // banner.
        var canvas = Ui.Canvas("Banner", Surface.SortOrder - 1);
        canvas.Holding(edge == BannerEdge.Top ? strip.Top() : strip.Bottom());
        // A scene load leaves the banner standing, so it has to be removed through the returned
        // object.
        canvas.Object.KeepAcrossScenes();
        return canvas.Object;
    });
}
