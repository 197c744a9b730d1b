namespace Brimdash.Phone.Surfaces;

/// <summary>A surface that rises from the bottom edge over the dimmed game, with a title and a column of parts.</summary>
internal abstract class Sheet : Surface
{
    private const float Rise = 90;
    private const float Corner = 64;

    private Box? panel;

    protected abstract string Title { get; }

    /// <summary>From top to bottom, each with a height of its own.</summary>
    protected abstract SceneObject[] Parts();

    protected override SceneObject Build()
    {
        var header = Ui.Box(
            Look.Text(Title, 60, Look.Ink, TextAlign.Left).FillWidth(0, 130),
            Look.CloseButton(Close, Look.Mist, Look.Ink).Right()).Tall(Look.CloseButtonSize);
        var column = Look.Stack(gap: 36, padding: 60, [header, .. Parts()]).FillWidth(64);

        // The paper runs on below the screen, which hides its lower corners.
        var paper = Ui.Picture(Color.White, Corner).FillHeight(0, -Corner);
        panel = Ui.Box(paper, column).Tall(column.Box.Size.Y).Bottom();
        return Ui.Picture(Look.Dim).Holding(panel);
    }

    protected override void Animate() => panel!.Bottom(-Rise * (1 - Entrance));
}
