/*
 * Shows a saved picture with its path, or a note if there is none, above the copied text. The
 * image is loaded with the sheet, laid out by Parts and released in OnDestroyed.
 */
using SkiaSharp;

namespace Brimdash.Phone.Sharing;

/// <summary>Shows the picture that was to be shared, where it was saved, and the text that is on the clipboard.</summary>
internal sealed class ShareSheet(string message, string file) : Sheet
{
    private const float PreviewHeight = 660;
    private const float Frame = 14;

    /// <summary>
    /// Null if the file is missing or cannot be decoded, and Parts shows the note in both cases.
    /// </summary>
    private readonly SKImage? image = File.Exists(file) ? SKImage.FromEncodedData(file) : null;

    protected override string Title => Look.Say("share.title");

    protected override SceneObject[] Parts() =>
    [
        .. image is null ? [Look.Note("info", Look.Amber, Look.Say("share.noPicture"))] : Saved(image),
        Ui.Picture(Look.Mist, 36).Tall(230).Holding(
            Look.Icon("check", Look.Green).Sized(48).Left(36).Top(28),
            Look.Text(Look.Say("share.copied"), 36, Look.FaintInk, TextAlign.Left).FillWidth(100, 36).Tall(48).Top(28),
            Look.Text(message, 38, Look.Ink, TextAlign.TopLeft).FillWidth(36).FillHeight(94, 20)),
        Look.Button("Done", Look.Say("done"), Look.Violet, Close),
    ];

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The sheet owns this image, whose pixels lie in native memory, so it is released once the
        // sheet is gone.
        image?.Dispose();
    }

    /// <summary>
    /// The height is fixed and the width follows the picture's shape. At 1080 by 1920 the picture
    /// is 371.25 wide, and the card with its frame 399.25 by 688.
    /// </summary>
    private SceneObject[] Saved(SKImage picture) =>
    [
        Ui.Picture(Look.Mist, 24)
            .Sized(PreviewHeight * picture.Width / picture.Height + 2 * Frame, PreviewHeight + 2 * Frame)
            .Holding(Ui.Picture(new PixelImage(picture)).Inset(Frame)),
        Ui.Box(
            Look.Text(Look.Say("share.saved"), 36, Look.FaintInk).Tall(48).Top(),
            Look.Text(file, 32, Look.Ink, TextAlign.Top).FillHeight(52, 0)).Tall(130),
    ];
}
