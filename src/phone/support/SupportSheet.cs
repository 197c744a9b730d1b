/*
 * Shows two fixed messages as chat bubbles, the first greeting the player by name, over a button
 * that closes the sheet.
 */
namespace Brimdash.Phone.Support;

/// <summary>The support chat, which owns up to having nobody on the other end.</summary>
internal sealed class SupportSheet(string userName) : Sheet
{
    protected override string Title => Look.Say("support.title");

    protected override SceneObject[] Parts() =>
    [
        Bubble(Look.Say("support.greeting", userName), height: 130),
        Bubble(Look.Say("support.nobody"), height: 250),
        Look.Button("Done", Look.Say("done"), Look.Violet, Close),
    ];

    /// <summary>
    /// The height comes from the caller, so a longer text needs a larger one. The card starts at
    /// 128, leaving 24 beside the 104-wide disc.
    /// </summary>
    private static Box Bubble(string text, float height) => Ui.Box(
        Ui.Round(Look.Violet).Sized(104).Left().Bottom().Holding(Look.Icon("chat", Color.White).Inset(24)),
        Ui.Picture(Look.Mist, 44).FillWidth(128, 40).Holding(
            Look.Text(text, 42, Look.Ink, TextAlign.Left).FillWidth(40).FillHeight(16, 16))).Tall(height);
}
